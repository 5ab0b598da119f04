/*
 * Checks that LastSave.Make, called from a worker thread, has the save done on the window thread,
 * but stops waiting and saves by itself if that thread does not respond. The test method runs on
 * the window thread and so plays its part: running dispatcher jobs makes it responsive, blocking
 * makes it stuck.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Threading;
using Vornedo.Desktop;

namespace Vornedo.Tests.Desktop;

public sealed class LastSaveTests
{
    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_from_another_thread_waits_for_the_window_thread_but_not_for_ever(bool windowThreadIsStuck)
    {
        var settings = new WitnessSettings();
        Host.Settings = settings;

        var saving = Task.Run(LastSave.Make, TestContext.Current.CancellationToken);
        // Blocking here runs no dispatcher jobs, so Make has to give up waiting within these ten
        // seconds.
        if (windowThreadIsStuck)
            Assert.True(saving.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        while (!saving.IsCompleted)
            Dispatcher.UIThread.RunJobs();
        Dispatcher.UIThread.RunJobs();

        // A stuck thread that comes back finds the save that was asked of it, and makes it again.
        Assert.Equal(windowThreadIsStuck ? [false, true] : [true], settings.SavedOnWindowThread);
    }

    private sealed class WitnessSettings : ISettings
    {
        public List<bool> SavedOnWindowThread { get; } = [];

        public string GetString(string key, string fallback = "") => fallback;

        public int GetInt(string key) => 0;

        public int GetInt(string key, int lowest, int highest) => 0;

        public void Set(string key, string value)
        {
        }

        public void Set(string key, int value)
        {
        }

        /// <summary>
        /// Records true for a save on the window thread and false for one on the worker.
        /// </summary>
        public void Save() => SavedOnWindowThread.Add(Dispatcher.UIThread.CheckAccess());
    }
}
