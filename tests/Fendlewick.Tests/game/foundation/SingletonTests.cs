/*
 * Checks how a Singleton is found, made, set up and removed. SetUps counts the calls of
 * Constructor, which tells an instance that was really set up from one that was only found or was
 * a duplicate.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_first_use_makes_one_and_a_duplicate_removes_itself()
    {
        var first = Service<int>.Instance;
        var duplicate = new SceneObject().Add<Service<int>>();
        // The duplicate is gone only after a frame has run.
        app.Frames();

        Assert.Same(first, Service<int>.Instance);
        Assert.Equal((1, 0, false), (first.SetUps, duplicate.SetUps, duplicate.Exists()));
        Assert.Single(app.Logs, entry => entry.Text == $"Created Singleton: {first.SceneObject.Name}");

        // Destroying the instance must clear the static reference, so that the next use makes a
        // new one.
        first.SceneObject.Destroy();
        app.Frames();
        Assert.False(Service<int>.InstanceExists);
        Assert.NotSame(first, Service<int>.Instance);
    }

    [Fact]
    public void The_first_of_two_inactive_ones_is_found_and_set_up_only_when_it_wakes()
    {
        var (first, second) = (Asleep(), Asleep());

        Assert.Same(first, Service<long>.Instance);
        app.Frames();
        // Being found does not set an inactive instance up, and the second is removed without ever
        // having been active.
        Assert.Equal((0, false), (first.SetUps, second.Exists()));

        first.SceneObject.SetActive(true);
        Assert.Equal(1, first.SetUps);

        static Service<long> Asleep()
        {
            var holder = new SceneObject();
            // Done before the component is added, so that it does not wake on being added.
            holder.SetActive(false);
            return holder.Add<Service<long>>();
        }
    }

    [Fact]
    public void None_is_made_once_the_application_quits()
    {
        var service = Service<byte>.Instance;
        app.Quit();
        // Destroyed after the quit, so the next use would have to make a new one, and must not.
        service.SceneObject.Destroy();
        app.Frames();

        Assert.False(Service<byte>.Instance.Exists());
    }

    // The type argument gives each test statics of its own.
    private sealed class Service<TCase> : Singleton<Service<TCase>>
    {
        public int SetUps { get; private set; }

        protected override void Constructor() => SetUps++;
    }
}
