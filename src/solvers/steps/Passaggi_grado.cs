namespace Vornedo.Risolutori.Grado;

/// <summary>Keeps a step list from showing the same formula twice.</summary>
public static class Passaggi_grado
{
    /// <summary>Cuts out every detour that ends on the first formula, and hides a list that shows nothing.</summary>
    public static void Semplifica_passaggi_se_possibile(List<object> lista_passaggi)
    {
        if (lista_passaggi[0] is Passaggio_semplice primo)
            lista_passaggi.RemoveRange(1, lista_passaggi.FindLastIndex(altro => Mostra(altro, primo.Passaggio)));
        if (lista_passaggi is { Count: <= 2 } and [.., Commento_generale { Commento: Scrittura.Equazione_risolta }])
            Creazione_passaggi.Passaggi_corretti = false;
    }

    /// <summary>Appends a step when it follows a single formula that reads otherwise.</summary>
    internal static void Aggiungo_se_cambia(this List<object> passaggi, string commento, string formula)
    {
        if (passaggi is [.., Passaggio_semplice ultimo] && !Mostra(ultimo, formula))
            passaggi.Add(new Passaggio_semplice(commento, formula));
    }

    /// <summary>Whether a step has this one formula, blanks aside.</summary>
    internal static bool Mostra(object passaggio, string formula) =>
        passaggio is Passaggio_semplice semplice && semplice.Passaggio.Uguale_senza_spazi(formula);
}
