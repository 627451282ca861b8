namespace Fendlewick.Game;

/// <summary>An entry of a catalogue: a path, and the template found there once it is loaded.</summary>
public abstract class TemplateAtPath(string path)
{
    public readonly string Path = path;

    private Template? _ObjectData;

    public Template? ObjectData
    {
        get
        {
            if (_ObjectData is null)
            {
                Log.Error($" {nameof(ObjectData)} is returning a model that has not been loaded yet [{Path}]");
            }
            return _ObjectData;
        }
    }

    public bool IsLoaded() => _ObjectData is not null;

    public void Load()
    {
        _ObjectData = Assets.Load<Template>(Path);
        if (_ObjectData is null) Log.Error($" {nameof(Load)}: there was an issue loading a model from the path {Path}");
    }

    public void Unload() => _ObjectData = null;
}
