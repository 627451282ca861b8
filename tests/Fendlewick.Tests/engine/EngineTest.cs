/*
 * Gives an engine test an empty app and a diary. Probes and routines made here write to that one
 * list, so it shows the order in which their hooks and steps ran. xUnit makes a new instance for
 * each test and disposes it afterwards.
 */
namespace Fendlewick.Tests;

public abstract class EngineTest : IDisposable
{
    protected TestApp App { get; } = TestApp.Empty();
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    private protected Probe AddProbe(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add(new Probe(name, Diary));

    /// <summary>A routine that notes its name after each of the waits.</summary>
    protected IEnumerator<Wait> NoteAfter(string name, params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Diary.Add(name);
        }
    }
}
