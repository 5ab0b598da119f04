using Avalonia.Controls;

namespace Vornedo.Desktop;

/// <summary>Holds a screen and the panels opened over it, which leave together when another screen loads.</summary>
public sealed class Stage : Panel;
