namespace Vornedo.Risolutori.Grado;

/// <summary>The steps that open a solve of any degree: the equation as entered, and as tidied.</summary>
internal sealed class Passaggi_iniziali(Stato_del_risolutore stato)
{
    /// <summary>The equation as this solve last wrote it, plain and typeset.</summary>
    private (string Testo, string Formula) scritta;

    public Stato_del_risolutore Stato => stato;

    /// <summary>The equation shown with the results.</summary>
    public string Equazione { get; set; } = "";

    /// <summary>The coefficients laid out with their powers of x, highest first.</summary>
    public string[] Termini { get; private set; } = [.. stato.Testi.Select(_ => "")];

    public void Definisco_i_termini()
    {
        Termini = Scrittura.Termini(stato.Testi);

        // 0 x + 3 = 0 reads 3 = 0.
        if (Termini is [var in_x, var noto] && in_x.Senza_spazi() == "0x")
            Termini = ["", noto == "" ? "0  " : Operazioni_estetica.Rimuovo_il_più_iniziale_se_presente(noto)];
    }

    public void Scrivo_equazione_iniziale()
    {
        scritta = default;
        var (equazione, formula) = Equazione_dei_coefficienti();
        var passaggio = new Passaggio_semplice(Scrittura.Scrivi_l_equazione, formula);
        var riscrittura = Creazione_passaggi.Passaggi_sistema_equazione;
        if (riscrittura.Count == 0 || !Scene.Si_digita_in(Host.Screens.Active))
        {
            Equazione = equazione;
            Creazione_passaggi.Passaggi.Add(passaggio);
        }
        else if (Passaggi_grado.Mostra(riscrittura[0], formula))
        {
            // It was typed in this very form, so the rewriting has nothing to tell.
            riscrittura.Clear();
            Creazione_passaggi.Passaggi.Add(passaggio);
        }
        else
        {
            // The rewriting ended on this equation: its last step opens the solve, and is shown only once.
            Creazione_passaggi.Passaggi.Add(riscrittura[^1]);
            riscrittura.RemoveAt(riscrittura.Count - 1);
        }
    }

    public void Scrivo_equazione_semplificata() => Riscrivo_equazione("Semplifica l'equazione");

    /// <summary>Writes the equation again, unless it reads as it did in the step before.</summary>
    public void Riscrivo_equazione(string commento) =>
        Creazione_passaggi.Passaggi.Aggiungo_se_cambia(commento, Equazione_dei_coefficienti().Formula);

    // Most reductions, such as that of an empty coefficient to 0, leave the equation as it was, and typeset already.
    private (string Testo, string Formula) Equazione_dei_coefficienti()
    {
        Definisco_i_termini();
        var testo = Scrittura.Uguale_a_zero(Termini);
        return scritta = testo == scritta.Testo ? scritta : (testo, Operazioni_estetica.Sistema_per_Formix(testo));
    }
}
