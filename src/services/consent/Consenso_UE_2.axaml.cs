using Avalonia.Markup.Xaml;

/// <summary>Tells a student who refused that there will still be ads, only not personalised ones.</summary>
public sealed class Consenso_UE_2 : Schermata
{
    public Consenso_UE_2() => AvaloniaXamlLoader.Load(this);

    public void Fatto_Consenso_UE_2() => Consenso_UE.Fatto_Consenso_UE_2();
}
