/*
 * Keeps one registered component for each T in state that belongs to the run. A scene may bring
 * the instance, which OnCreate registers, or a read of Instance finds a live one or creates it.
 * OnCreate destroys any further copy. The engine callbacks are sealed, so derived classes use
 * OnAwakened, OnStarted and OnDestroyed instead.
 */
namespace ZeltoCore.Utils;

/// <summary>A component of which a run has one, made on demand and kept across scenes.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static readonly RunLocal<State> Run = new(() => new State());

    public static bool IsAwakened => Run.Value.IsAwakened;
    public static bool IsStarted => Run.Value.IsStarted;
    public static new bool IsDestroyed => Run.Value.IsDestroyed;

    /// <summary>None once the instance has been destroyed, until a scene brings another.</summary>
    public static T? Instance => Registered ?? (IsDestroyed ? null : Run.Value.Instance = Find() ?? Create());

    /// <summary>
    /// A destroyed component counts as none, so a stale reference is not handed out.
    /// </summary>
    private static T? Registered => Run.Value.Instance is Component { IsDestroyed: false } ? Run.Value.Instance : null;

    protected virtual void OnAwakened() { }

    protected virtual void OnStarted() { }

    protected virtual void OnDestroyed() { }

    protected sealed override void OnCreate()
    {
        var own = SceneObject.Get<T>();
        if (Registered == null)
        {
            Run.Value.Instance = own;
            Scenes.Keep(SceneObject);
        }
        else if (own != Registered)
        {
            own.Destroy();
            return;
        }

        if (!IsAwakened)
            OnAwakened();
        // Set after the hook, so IsAwakened still reads false inside OnAwakened.
        Run.Value.IsAwakened = true;
    }

    protected sealed override void OnStart()
    {
        if (!IsStarted)
            OnStarted();
        Run.Value.IsStarted = true;
    }

    protected sealed override void OnDestroy()
    {
        // A surplus copy that OnCreate destroyed must not mark the real instance as gone.
        if (this != Run.Value.Instance)
            return;

        // Set before the hook, so a read of Instance inside OnDestroyed cannot create a new
        // object.
        Run.Value.IsDestroyed = true;
        OnDestroyed();
    }

    private static T? Find() => Scenes.World.FindAll<T>().Find(component => component.SceneObject.IsLive);

    private static T Create() =>
        Scenes.Active.Child($"__{typeof(T).Name} (Singleton)").Add(Activator.CreateInstance<T>());

    private sealed class State
    {
        public T? Instance { get; set; }
        public bool IsAwakened { get; set; }
        public bool IsStarted { get; set; }
        public bool IsDestroyed { get; set; }
    }
}
