namespace Fendlewick.Game;

/// <summary>A single coin in an editor tile. The level texts have no place for it.</summary>
public sealed class RECoinData
{
    public RECoinData()
    {
    }

    public RECoinData(RECoinData src) => Position = src.Position;

    public List<RECoinInstance> SubscribedEditorCoins { get; } = [];

    public Vector3 Position
    {
        get;
        set
        {
            if (!Change.Store(ref field, value)) return;
            foreach (var view in SubscribedEditorCoins) view.OnCoinDataPositionChanged(value);
        }
    } = new(0, 0.5f, 0);

    public string ConstructJSONString() => REUtility.JSONParsing.Vec3ToJSON(Position);
}
