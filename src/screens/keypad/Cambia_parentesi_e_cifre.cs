using Avalonia.Controls;

/// <summary>The two switches beside the bracket keys. They offer the two kinds that the keys do not type.</summary>
public sealed class Cambia_parentesi_e_cifre(Inserimento schermata)
{
    private static readonly string[] Tipi = ["(   )", "[   ]", "{   }"];

    public Inserimento_pulsanti inserimento_pulsanti => schermata.Pulsanti;

    public TextBlock Parentesi_livello_inferiore => schermata.Elemento<TextBlock>();

    public TextBlock Parentesi_livello_superiore => schermata.Elemento<TextBlock>();

    public void Cambia_la_parentesi_a_livello_inferiore() => Scelgo(Parentesi_livello_inferiore.Text!);

    public void Cambia_la_parentesi_a_livello_superiore() => Scelgo(Parentesi_livello_superiore.Text!);

    /// <summary>Has the bracket keys type the kind of this bracket, open or closed.</summary>
    internal void Scelgo_il_tipo_di(char parentesi) => Scelgo(Tipi.Single(tipo => tipo.Contains(parentesi)));

    private void Scelgo(string tipo)
    {
        inserimento_pulsanti.Parentesi_aperta.Text = tipo[..1];
        inserimento_pulsanti.Parentesi_chiusa.Text = tipo[^1..];
        Parentesi_livello_inferiore.Text = Tipi.First(altro => altro != tipo);
        Parentesi_livello_superiore.Text = Tipi.Last(altro => altro != tipo);
    }
}
