namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>Moves over runs of characters.</summary>
internal static class Scansione
{
    /// <summary>The first position from <paramref name="inizio"/> on whose character is not to be skipped.</summary>
    public static int Salto(this string testo, int inizio, Func<char, bool> da_saltare)
    {
        while (inizio < testo.Length && da_saltare(testo[inizio]))
            inizio++;
        return inizio;
    }

    /// <summary>Where the run of characters that ends just before <paramref name="fine"/> begins.</summary>
    public static int Salto_indietro(this string testo, int fine, Func<char, bool> da_saltare)
    {
        while (fine > 0 && da_saltare(testo[fine - 1]))
            fine--;
        return fine;
    }

    public static int Salto_indietro_gli_spazi(this string testo, int fine) =>
        testo.Salto_indietro(fine, char.IsWhiteSpace);
}
