namespace Fendlewick.Game;

/// <summary>On a collider of a model in the workspace: a click selects the model's view.</summary>
public sealed class RESelectableObject : Component
{
    public REBaseInstance? REObject;

    protected override void OnClicked()
    {
        if (REObject is null)
        {
            Log.Error($"This selectable object has gone seriously wrong! ({SceneObject.Name})");
            return;
        }
        Log.Info($"Selected {REObject._GetHeirarchyName()}");
        REMain.Instance?.SetSelectedHeirarchyObject(REObject);
    }
}
