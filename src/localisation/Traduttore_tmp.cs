using Avalonia;
using Avalonia.Automation;
using Avalonia.Controls;
using Vornedo.Traduttore;

/// <summary>A label written in Italian, which turns to the stored language once, when it joins a screen.</summary>
public sealed class Traduttore_tmp : TextBlock
{
    /// <summary>The Italian name of a control without a caption, for its tooltip and for screen readers.</summary>
    public static readonly AttachedProperty<string?> NomeProperty =
        AvaloniaProperty.RegisterAttached<Traduttore_tmp, Control, string?>("Nome");

    static Traduttore_tmp() =>
        NomeProperty.Changed.AddClassHandler<Control>((controllo, _) => Traduco_il_nome(controllo));

    public TextBlock Label => this;

    public static string? GetNome(Control controllo) => controllo.GetValue(NomeProperty);

    public static void SetNome(Control controllo, string? nome) => controllo.SetValue(NomeProperty, nome);

    internal static void Traduco_il_nome(Control controllo)
    {
        var nome = Traduttore_script.Traduzione(GetNome(controllo) ?? "");
        AutomationProperties.SetName(controllo, nome);
        if (controllo is Button)
            ToolTip.SetTip(controllo, nome);
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        if (Label.Text is { } italiano)
            Label.Text = Traduttore_script.Traduzione(italiano);
    }
}
