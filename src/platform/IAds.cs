namespace Vornedo.Platform;

/// <summary>The advertising service. Its events are raised on the UI thread, and never from within a call.</summary>
public interface IAds
{
    /// <summary>Empty when this installation has no banners; every load of one then fails.</summary>
    string BannerUnit { get; }

    /// <summary>Empty, likewise, when it has no interstitials.</summary>
    string InterstitialUnit { get; }

    void Initialize(Action completed);

    /// <summary>A banner for the bottom of the window. Unless hidden, it appears as soon as it has loaded.</summary>
    IBanner CreateBanner(string unit, BannerSize size);

    IInterstitial CreateInterstitial(string unit);
}

/// <summary>One advertisement. Disposing it takes it off the screen and silences its events.</summary>
public interface IAd : IDisposable
{
    event EventHandler? Loaded;

    event EventHandler? FailedToLoad;

    void Load(AdRequest request);
}

public interface IBanner : IAd
{
    void Show();

    void Hide();
}

/// <summary>An advertisement that covers the window, and pauses the app, until the student closes it.</summary>
public interface IInterstitial : IAd
{
    event EventHandler? Closed;

    bool IsLoaded { get; }

    void Show();
}

/// <summary>Both sizes span the window; the smart one is lower, for a window that has little height to spare.</summary>
public enum BannerSize
{
    Adaptive,
    Smart,
}

public sealed record AdRequest(params (string Key, string Value)[] Extras);
