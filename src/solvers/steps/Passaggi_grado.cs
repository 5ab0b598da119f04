namespace Vornedo.Risolutori.Grado;

/// <summary>Trims the steps of a typed equation.</summary>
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

    /// <summary>Whether a step has this one formula, blanks aside.</summary>
    internal static bool Mostra(object passaggio, string formula) =>
        passaggio is Passaggio_semplice semplice && semplice.Passaggio.Uguale_senza_spazi(formula);
}
