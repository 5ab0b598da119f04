namespace Vornedo.Platform;

/// <summary>The store that the app came from, and its dialog for leaving a review.</summary>
public interface IReview
{
    /// <summary>The package that installed the app, if any did.</summary>
    string? InstallerPackage { get; }

    Task<ReviewFlow> RequestFlow();

    /// <summary>Shows the dialog, and ends when it is gone. Whether a review was left is not told.</summary>
    Task<ReviewError> LaunchFlow(string information);
}

/// <summary>The answer to a request: an error, or the information with which to launch the dialog.</summary>
public readonly record struct ReviewFlow(ReviewError Error, string Information = "");

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    StoreNotFound,
}
