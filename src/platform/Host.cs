using System.Runtime.CompilerServices;

namespace Vornedo.Platform;

/// <summary>
/// The platform the app runs on. Whoever starts the app (the window, a test, the replay tool) fills in the services
/// it needs; nothing else knows which implementation it has.
/// </summary>
public static class Host
{
    public static ILog Log { get; set; } = new TextLog(Console.Error);

    public static IScreens Screens { get => field ?? throw Missing(); set; }

    public static ISettings Settings { get => field ?? throw Missing(); set; }

    public static IClock Clock { get => field ?? throw Missing(); set; }

    public static INetwork Network { get => field ?? throw Missing(); set; }

    public static IAds Ads { get => field ?? throw Missing(); set; }

    public static IReview Review { get => field ?? throw Missing(); set; }

    public static IReports Reports { get => field ?? throw Missing(); set; }

    public static IDevice Device { get => field ?? throw Missing(); set; }

    public static ILinks Links { get => field ?? throw Missing(); set; }

    private static InvalidOperationException Missing([CallerMemberName] string service = "") =>
        new($"The host has no {service}.");
}
