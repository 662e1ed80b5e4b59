/*
 * Pins down how a MonoSingleton comes into being, through a Manager that counts its Init calls.
 * Reading Instance finds the manager in the scene or makes a temporary one, and the User component
 * reads it from its life-cycle hooks to reach the awkward moments. Each test starts its own
 * HeadlessHost, and the first relies on no manager being left over.
 */
using OVCore.Utils;

namespace Tests.Core;

public class MonoSingletonTests
{
    [Fact]
    public void The_first_access_makes_and_initialises_the_manager_and_a_replacement_is_not_initialised()
    {
        using var host = HeadlessHost.Start();
        Assert.False(Manager.Exist);

        var first = Manager.Instance;
        Assert.Same(first, Manager.Instance);
        Assert.Equal((1, typeof(Manager).ToString(), true), (first.inits, first.SceneObject.Name, Manager.isTemporaryInstance));

        first.SceneObject.DestroyNow();
        Assert.False(Manager.Exist);
        Assert.Equal(0, Manager.Instance.inits);
    }

    [Fact]
    public void A_manager_in_a_scene_is_initialised_once_and_outlives_its_copy_in_the_next()
    {
        // Early is listed ahead of Holder, so its OnCreated asks first; the manager in Holder must
        // be found rather than a temporary one made.
        var catalog = new Catalog().AddScene("Scene", () => [new("Early", new User()), new("Holder", new Manager())]);
        using var host = HeadlessHost.Start(catalog);
        var first = Manager.Instance;
        Assert.Equal(("Holder", false), (first.SceneObject.Name, Manager.isTemporaryInstance));

        var load = Scenes.Load("Scene");
        host.StepUntil(() => load.IsDone);
        Assert.Same(first, Assert.Single(Scenes.FindAll<Manager>()));
        Assert.Equal(1, first.inits);
    }

    [Fact]
    public void No_manager_is_made_while_the_app_quits()
    {
        using var host = HeadlessHost.Start();
        _ = Manager.Instance;
        // OnCreated fills seen, so the null at the end proves that OnDestroyed ran and was given
        // no new manager.
        var user = new SceneObject("Late").KeepAcrossLoads().Add(new User { destroysManager = true });
        host.Quit();
        Assert.Null(user.seen);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public int inits;

        public override void Init() => inits++;
    }

    private sealed class User : Component
    {
        public bool destroysManager;
        public Manager? seen;

        protected override void OnCreated() => seen = Manager.Instance;

        protected override void OnDestroyed()
        {
            if (destroysManager)
                seen?.DestroyNow();
            seen = Manager.Instance;
        }
    }
}
