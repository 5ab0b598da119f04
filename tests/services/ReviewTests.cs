/*
 * Tests when the app asks for a store review and how it logs a failure. The test class plays the
 * review service itself: Launch puts it into Host.Review, its two methods note each call, and the
 * two completion sources let a test decide when and how each stage ends.
 */
using Avalonia.Headless.XUnit;

namespace Vornedo.Tests.Services;

public sealed class ReviewTests : IReview
{
    private const string Failed = "error: Richiesta valutazione dell'app non riuscita - IEnumerator";

    private readonly TaskCompletionSource<ReviewFlow> request = new();
    private readonly TaskCompletionSource<ReviewError> launch = new();
    private readonly List<string> calls = [];

    public string? InstallerPackage { get; private set; } = "com.android.vending";

    /// <summary>
    /// Of these counts 5, 50 and 150 ask; an unknown installer (null) does not, even at 5.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("com.android.vending", 5, true)]
    [InlineData("com.android.vending", 6, false)]
    [InlineData("com.android.vending", 50, true)]
    [InlineData("com.android.vending", 150, true)]
    [InlineData("org.example.installer", 5, false)]
    [InlineData(null, 5, false)]
    public void Only_an_install_from_the_store_asks_and_only_at_three_launches(string? installer, int count, bool asks)
    {
        InstallerPackage = installer;

        using var app = Launch(count);

        // The request is not answered here, so no launch can follow.
        Assert.Equal(asks ? ["request"] : [], calls);
    }

    [AvaloniaTheory]
    [InlineData(ReviewError.NoError, ReviewError.NoError)]
    [InlineData(ReviewError.StoreNotFound, ReviewError.NoError, $"{Failed} 1", "error: StoreNotFound")]
    [InlineData(ReviewError.NoError, ReviewError.ErrorLaunchingFlow, $"{Failed} 2", "error: ErrorLaunchingFlow")]
    public void The_request_outlives_its_screen_and_logs_the_stage_that_failed(
        ReviewError requested, ReviewError launched, params string[] errors)
    {
        using var app = Launch(5);
        // Leaves the menu while the request is pending; the work must go on without that screen.
        app.Click("Impostazioni");

        request.SetResult(new(requested, "ticket"));
        app.Time.Advance(1);
        // After a failed request this result goes unused, since no launch call was made.
        launch.SetResult(launched);
        app.Time.Advance(1);

        Assert.Equal(requested == ReviewError.NoError ? ["request", "launch ticket"] : ["request"], calls);
        Assert.Equal(errors, app.Log.Entries.Where(entry => entry.StartsWith("error", StringComparison.Ordinal)));
        Assert.True(app.Time.IsIdle);
    }

    Task<ReviewFlow> IReview.RequestFlow()
    {
        calls.Add("request");
        return request.Task;
    }

    Task<ReviewError> IReview.LaunchFlow(string information)
    {
        calls.Add($"launch {information}");
        return launch.Task;
    }

    private AppRig Launch(int count)
    {
        var app = new AppRig();
        Host.Review = this;
        // Opening the menu adds one, so 4 is stored to reach a count of 5.
        app.Settings.Set("numero_accessi", count - 1);
        app.Open("Menu_Principale");
        return app;
    }
}
