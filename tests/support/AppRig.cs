using System.Diagnostics;
using Avalonia;
using Avalonia.Automation;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;
using Vornedo.Desktop;

namespace Vornedo.Tests;

/// <summary>
/// The app in a headless window, worked as a student works it: a click is a press of the mouse where the control is
/// drawn. It starts past the first run, in Italian, with no screen open.
/// </summary>
public sealed class AppRig : IDevice, INetwork, IDisposable
{
    public AppRig(string language = "Italiano", int width = 420, int height = 800)
    {
        ProcessState.Forget();
        Time = DrivenTime.Install(afterTick: Settle);
        Settings.Set("lingua", language);
        Settings.Set("consenso_att", "Richiesto");
        Settings.Set("consenso_ue", "Negato");
        Settings.Set("consenso_ue_2", "Acconsentito");
        Settings.Save();
        Host.Screens = Window.Loader;
        Host.Device = this;
        Host.Network = this;
        Host.Review = new NoStore();
        Deploy(new Deployment());
        Window.Show();
        Resize(width, height);
    }

    public MainWindow Window { get; } = new();

    public MemorySettings Settings { get; } = MemorySettings.Install();

    public RecordingLog Log { get; } = RecordingLog.Install();

    public DrivenTime Time { get; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The device's language.</summary>
    public string Language { get; set; } = "en";

    /// <summary>What the device says about its network.</summary>
    public bool IsReachable { get; set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>The app logs a handler's exception and lives on; unless this is set, the test does not.</summary>
    public bool ExpectsExceptions { get; set; }

    public string Active => Window.Loader.Active;

    /// <summary>The text of every label being shown, also those scrolled out of sight.</summary>
    public List<string> Texts => [.. All<TextBlock>().Select(label => label.Text ?? "").Where(text => text != "")];

    public Control? Focused => Window.FocusManager?.GetFocusedElement() as Control;

    public T Screen<T>() where T : Schermata => Assert.IsAssignableFrom<T>(Window.Loader.Current);

    public IEnumerable<T> All<T>() where T : Control =>
        Window.GetVisualDescendants().OfType<T>().Where(control => control.IsEffectivelyVisible);

    /// <summary>The first button that shows this text, or that a screen reader calls by it.</summary>
    public Button Button(string caption) =>
        All<Button>().FirstOrDefault(button => GoesBy(button, caption))
        ?? throw new InvalidOperationException($"No button \"{caption}\" among: {string.Join(" | ", Texts)}");

    public void UseSite(Uri? site) => Host.Links = new BrowserLinks(site, address =>
    {
        OpenedLinks.Add(address.AbsoluteUri);
        return Task.FromResult(true);
    });

    /// <summary>Gives the app its addresses. Call it before the main menu opens and loads the first ads.</summary>
    public void Deploy(Deployment deployment)
    {
        UseSite(deployment.Site);
        Host.Ads = new WebAds(deployment, Window);
        Host.Reports = new WebReports(deployment.Reports, Web.Patience);
    }

    public void Open(string screen)
    {
        Host.Screens.Load(screen);
        Settle();
    }

    public void Click(string caption) => Click(Button(caption));

    public void Click(Control control)
    {
        var point = PointAt(control);
        Window.MouseDown(point, MouseButton.Left);
        Window.MouseUp(point, MouseButton.Left);
        Settle();
    }

    public void PressByKeyboard(string caption) => PressByKeyboard(Button(caption));

    /// <summary>Tabs to a button and presses Enter on it, as a student at the keyboard does. A disabled one is left.</summary>
    public void PressByKeyboard(Button button)
    {
        if (!button.IsEffectivelyEnabled)
            return;
        for (var tabs = 0; Focused != button; tabs++)
        {
            Assert.True(tabs < 100, "Tab never reaches the button.");
            Press(PhysicalKey.Tab);
        }
        Press(PhysicalKey.Enter);
    }

    /// <summary>Scrolls a control into sight and moves the mouse to its middle, which it returns.</summary>
    public Point PointAt(Control control)
    {
        control.BringIntoView();
        Settle();
        var point = control.TranslatePoint(new Rect(control.Bounds.Size).Center, Window)!.Value;
        Window.MouseMove(point);
        return point;
    }

    /// <summary>Opens a dropdown and clicks the option at an index.</summary>
    public void Choose(ComboBox dropdown, int index)
    {
        Click(dropdown);
        Click(dropdown.ContainerFromIndex(index)!);
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Window.KeyTextInput(character.ToString());
        Settle();
    }

    public void Press(PhysicalKey key, RawInputModifiers modifiers = RawInputModifiers.None)
    {
        Window.KeyPressQwerty(key, modifiers);
        Window.KeyReleaseQwerty(key, modifiers);
        Settle();
    }

    /// <summary>Fills the rows of a coefficient screen on the keypad, in reading order.</summary>
    public void EnterCoefficients(params string[] values)
    {
        foreach (var (position, value) in values.Index())
        {
            Click(All<Pulsanti_Valori>().ElementAt(position));
            Type(value);
            Press(PhysicalKey.Enter);
        }
    }

    /// <summary>Gives the window a new size, and lets it settle there.</summary>
    public void Resize(int width, int height)
    {
        (Window.Width, Window.Height) = (width, height);
        Settle();
        Time.Advance(0.25);
    }

    /// <summary>Lets the UI thread work until something that another thread does has come about.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (Settle(); !condition(); Settle())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The condition never came to hold.");
            Thread.Sleep(5);
        }
    }

    /// <summary>Runs all the work that is waiting for the UI thread.</summary>
    public void Settle()
    {
        Dispatcher.UIThread.RunJobs();
        if (!ExpectsExceptions)
            Assert.DoesNotContain(Log.Entries, entry => entry.StartsWith("exception", StringComparison.Ordinal));
    }

    // An ad that is still loading must not report to the next test.
    public void Dispose()
    {
        Window.Close();
        ProcessState.Forget();
    }

    void IDevice.Quit() => HasQuit = true;

    Task<ProbeResult> INetwork.ProbeSite() => new DeviceNetwork(Host.Links.Site).ProbeSite();

    private static bool GoesBy(Control control, string text) =>
        AutomationProperties.GetName(control) == text
        || control.GetVisualDescendants().OfType<TextBlock>().Any(label => label.Text == text);
}
