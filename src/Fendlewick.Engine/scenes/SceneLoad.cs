/*
 * Tracks a scene from request to activation: the constructor starts any preparations on the thread
 * pool, and Scenes.FinishLoad waits for IsPrepared and AllowActivation, builds the scene and calls
 * Finish.
 */
namespace Fendlewick.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Operation
{
    private const float PreparedProgress = 0.9f;

    private readonly Task[] preparations;
    private bool isActivated;

    internal SceneLoad(string name, SceneDefinition scene, bool prepare)
    {
        Name = name;
        Scene = scene;
        preparations = prepare ? [.. scene.Preparations().Select(Task.Run)] : [];
    }

    /// <summary>While false the load waits at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>
    /// One of four tasks completed gives 0.9 * 1 / 4 = 0.225. Without tasks IsPrepared is true, so
    /// the division never meets a zero length.
    /// </summary>
    public float Progress =>
        isActivated ? 1
        : IsPrepared ? PreparedProgress
        : PreparedProgress * preparations.Count(task => task.IsCompleted) / preparations.Length;

    public override bool IsDone => isActivated;

    internal string Name { get; }
    internal SceneDefinition Scene { get; }
    internal bool IsPrepared => Array.TrueForAll(preparations, task => task.IsCompleted);

    internal void Finish() => isActivated = true;
}
