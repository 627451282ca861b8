namespace Fendlewick.Engine;

/// <summary>Hands a web page, a store page or a mail to whatever shows such things.</summary>
public interface ILinks
{
    void Open(string address);
}
