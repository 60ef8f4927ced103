using System.Net.NetworkInformation;

namespace Tavrel;

/// <summary>Whether this machine can reach the internet, as its network interfaces say.</summary>
public sealed class InternetReachability
{
    /// <summary>Asked every two seconds, never every step: each answer looks at every interface.</summary>
    public Func<bool> IsReachable { get; set; } = NetworkInterface.GetIsNetworkAvailable;
}
