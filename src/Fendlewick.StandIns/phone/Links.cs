namespace Fendlewick.StandIns;

/// <summary>
/// Opens real web and mail addresses in the system. A store or placeholder address is shown in a sheet instead.
/// </summary>
/// <param name="openInSystem">Must take the address as one argument, never as part of a command line.</param>
public sealed class Links(Action<string>? openInSystem) : ILinks
{
    /// <summary>The address that the game last asked for.</summary>
    public string? Last { get; private set; }

    public void Open(string address) => Open(address, closed: () => { });

    internal void Open(string address, Action closed)
    {
        Last = address;
        Log.Info("Opening " + address);
        if (openInSystem is not null && RealAddress(address) is { } real)
        {
            openInSystem(real.AbsoluteUri);
            closed();
        }
        else
        {
            new LinkSheet(address, closed).Open("Link sheet");
        }
    }

    private static Uri? RealAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "http" or "https" or "mailto"
        && !link.Host.EndsWith(".example", StringComparison.OrdinalIgnoreCase)
            ? link
            : null;
}
