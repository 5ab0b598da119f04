namespace Vornedo.Desktop;

/// <summary>No store installs the desktop app, so there is none to ask for a review.</summary>
public sealed class NoStore : IReview
{
    public string? InstallerPackage => null;

    public Task<ReviewFlow> RequestFlow() => Task.FromResult(new ReviewFlow(ReviewError.StoreNotFound));

    public Task<ReviewError> LaunchFlow(string information) => Task.FromResult(ReviewError.StoreNotFound);
}
