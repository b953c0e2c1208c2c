/*
 * Checks which object Singleton hands out as Instance, using a small Manager of its own.
 * Persistent managers keep the first one, while ordinary ones give way to the newest.
 */
namespace SixthSlice.Tests.Core;

public sealed class SingletonTests : CoreTest
{
    [GameFact]
    public void The_first_persistent_manager_outlasts_scenes_and_its_duplicates()
    {
        Stage.RegisterScene("Any", () => new Node().With(new Manager { IsPersistence = true }));
        Stage.Load("Any");
        Game.Step();
        var first = Manager.Instance;

        // The scene's factory builds another Manager on this second load. It has to go before its
        // Start runs, or the count of starts would be 2.
        Stage.Load("Any");
        Game.Step(2);

        Assert.Same(first, Manager.Instance);
        Assert.Equal([first], Stage.FindAll<Manager>());
        Assert.Equal(1, Manager.Starts);
    }

    [GameFact]
    public void The_newest_scene_manager_is_the_instance_until_it_is_destroyed()
    {
        Assert.Null(Manager.Instance);
        var (older, newer) = (Stage.Add(new Manager()), Stage.Add(new Manager()));

        // Destroying a manager that has already been replaced must not clear the instance, which
        // now belongs to the newer one.
        older.Node.Destroy();
        Game.Step();
        Assert.Same(newer, Manager.Instance);

        newer.Node.Destroy();
        Game.Step();
        Assert.Null(Manager.Instance);
    }

    private sealed class Manager : SingletonQS.Singleton<Manager>
    {
        public static int Starts { get; private set; }

        protected override void Start() => Starts++;
    }
}
