namespace Vornedo.Risolutori.Grado;

/// <summary>The steps that open a solve of any degree: the equation as entered, and as tidied.</summary>
internal sealed class Passaggi_iniziali(Stato_del_risolutore stato)
{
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
        var equazione = Equazione_dei_coefficienti();
        var passaggio = new Passaggio_semplice("Scrivi l'equazione", Operazioni_estetica.Sistema_per_Formix(equazione));
        var riscrittura = Creazione_passaggi.Passaggi_sistema_equazione;
        if (riscrittura.Count == 0 || Host.Screens.Active is not ("Risolutore_intelligente" or "Esercizi"))
        {
            Equazione = equazione;
            Creazione_passaggi.Passaggi.Add(passaggio);
        }
        else if (Passaggi_grado.Mostra(riscrittura[0], passaggio.Passaggio))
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

    /// <summary>Writes the equation again, when it follows a single formula that reads otherwise.</summary>
    public void Riscrivo_equazione(string commento)
    {
        var formula = Operazioni_estetica.Sistema_per_Formix(Equazione_dei_coefficienti());
        if (Creazione_passaggi.Passaggi is [.., Passaggio_semplice ultimo] && !Passaggi_grado.Mostra(ultimo, formula))
            Creazione_passaggi.Passaggi.Add(new Passaggio_semplice(commento, formula));
    }

    /// <summary>Runs the writer of the case that was solved; a case that has none hides its steps.</summary>
    public void Scrivo_il_caso(Action? scrivi_passaggi)
    {
        Definisco_i_termini();
        if (scrivi_passaggi is null)
            Creazione_passaggi.Passaggi_corretti = false;
        else
            scrivi_passaggi();
    }

    private string Equazione_dei_coefficienti()
    {
        Definisco_i_termini();
        return Scrittura.Uguale_a_zero(Termini);
    }
}
