namespace Vornedo.Operazioni_interne;

/// <summary>Something with no value, or none that can be worked out here. The student never sees the message.</summary>
public sealed class Errore_di_calcolo(string messaggio) : Exception(messaggio);
