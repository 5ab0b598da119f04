using System.Text;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>A copy of a text made from left to right, in which stretches are replaced on the way.</summary>
internal sealed class Ricopiatura(string testo)
{
    private readonly StringBuilder scritto = new(2 * testo.Length);

    /// <summary>How much of the text has been copied or replaced.</summary>
    public int Letto { get; private set; }

    /// <summary>Copies the text up to a stretch, and leaves the stretch out; its end is exclusive.</summary>
    public Ricopiatura Tolgo(int inizio, int fine)
    {
        if (inizio > Letto)
            scritto.Append(testo, Letto, inizio - Letto);
        Letto = fine;
        return this;
    }

    public Ricopiatura Scrivo(string nuovo)
    {
        scritto.Append(nuovo);
        return this;
    }

    /// <summary>Writes a blank, except at the very start and after one of the given characters.</summary>
    public Ricopiatura Stacco(string tranne_dopo = " ") =>
        scritto.Length == 0 || tranne_dopo.Contains(scritto[^1]) ? this : Scrivo(" ");

    /// <summary>Writes a root or a fraction, a blank away from its neighbours.</summary>
    public void Scrivo_il_comando(string comando)
    {
        Stacco(tranne_dopo: " ([{").Scrivo(comando);
        if (testo.AsSpan(Letto) is [not (' ' or ')' or ']' or '}' or '/'), ..])
            Scrivo(" ");
    }

    public override string ToString() => Tolgo(testo.Length, testo.Length).scritto.ToString();
}
