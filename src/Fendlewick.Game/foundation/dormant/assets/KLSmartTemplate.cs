namespace Fendlewick.Game;

/// <summary>A template that is loaded by its path on first use.</summary>
public sealed class KLSmartTemplate : Component
{
    public Template? templateObject;
    public string? templateName;

    public Template? GetTemplate
    {
        get
        {
            if (templateObject is null) Load();
            return templateObject;
        }
    }

    /// <exception cref="InvalidCastException">The path names something else.</exception>
    public void Load()
    {
        if (!string.IsNullOrEmpty(templateName)) templateObject = (Template?)Assets.Load<object>(templateName) ?? templateObject;
    }

    public void Unload() => templateObject = null;
}
