using Avalonia.Controls;

/// <summary>A key of the keypad, which a key of the keyboard can press too.</summary>
public class Tasto : Button
{
    private static readonly Pause Durata_della_pressione = new(0.1);

    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>Does what a click does, and shows it. A disabled key ignores it.</summary>
    public void Premo()
    {
        if (!IsEffectivelyEnabled)
            return;
        Host.Clock.Start(Mostro_la_pressione());
        OnClick();
    }

    private IEnumerable<Pause> Mostro_la_pressione()
    {
        PseudoClasses.Set(":pressed", true);
        yield return Durata_della_pressione;
        PseudoClasses.Set(":pressed", IsPressed);
    }
}
