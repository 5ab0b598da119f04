namespace Vornedo.Platform;

/// <summary>The two ways of finding out whether the device is online.</summary>
public interface INetwork
{
    /// <summary>Whether the device says it is on some network. It can be wrong either way.</summary>
    bool IsReachable { get; }

    /// <summary>Asks for the root of the maker's site, with no time-out. A failure is a result, not a fault.</summary>
    Task<ProbeResult> ProbeSite();
}

public enum ProbeResult
{
    Success,

    /// <summary>Nobody answered.</summary>
    ConnectionError,

    /// <summary>Somebody answered, with an error status or with something that is not HTTP.</summary>
    ProtocolError,
}
