namespace Vornedo.Platform;

/// <summary>Carries the student's reports to the maker.</summary>
public interface IReports
{
    /// <summary>False when this installation has nowhere to send reports.</summary>
    bool IsSetUp { get; }

    /// <summary>True only once the maker's server has confirmed that it has the report.</summary>
    Task<bool> Send(Report report);
}

public sealed record Report(string Equation, string Description);
