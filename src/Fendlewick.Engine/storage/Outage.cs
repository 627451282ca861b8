namespace Fendlewick.Engine;

/// <summary>
/// A failure that goes on, such as a file that cannot be written: a session that meets it once usually meets it at every try.
/// It is said when it begins, and again only if it begins anew after a try has gone through.
/// </summary>
public sealed class Outage(Action<string> say)
{
    private bool isOn;

    public void Report(string text)
    {
        if (!isOn) say(text);
        isOn = true;
    }

    public void End() => isOn = false;
}
