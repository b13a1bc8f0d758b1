namespace LittlePizzeria.Engine;

/// <summary>The loaded scenes. A scene is one object whose children are its root objects.</summary>
public static class Scenes
{
    private static readonly RunLocal<Dictionary<string, Action<SceneObject>>> Known = new(() => []);
    private static readonly RunLocal<SceneObject> Lasting = new(() => Runtime.Current.World.Child("lasting"));
    private static readonly RunLocal<SceneObject?> Chosen = new(() => null);

    /// <summary>
    /// Where objects without a parent go. When it is unloaded, the newest remaining scene takes over.
    /// </summary>
    public static SceneObject Active
    {
        get => Chosen.Value is { IsDestroyed: false } scene
            ? scene
            : World.Children.LastOrDefault(scene => Known.Value.ContainsKey(scene.Name)) ?? Lasting.Value;
        set => Chosen.Value = value;
    }

    /// <summary>The parent of all scenes.</summary>
    public static SceneObject World => Runtime.Current.World;

    /// <param name="build">Fills the scene's dormant object.</param>
    public static void Define(string name, Action<SceneObject> build) => Known.Value[name] = build;

    public static SceneObject? Find(string name) => World.Children.FirstOrDefault(scene => scene.Name == name);

    /// <summary>
    /// Adds a scene to those loaded, laid out for the window's shape now (<see cref="Screen.Open"/>): its scopes are
    /// built and inject their components, the components are created, and then the scopes' entry points are
    /// initialized.
    /// </summary>
    /// <param name="parent">The parent of the scene's scopes.</param>
    /// <param name="install">Further registrations for the scene's scopes.</param>
    public static SceneObject Load(string name, LifetimeScope? parent = null, Action<ScopeBuilder>? install = null)
    {
        Screen.Open();
        var scene = new SceneObject(name);
        Known.Value[name](scene);

        var scopes = scene.FindAll<LifetimeScope>();
        scopes.ForEach(scope => scope.Build(parent, install));
        scene.SetParent(World);
        scopes.ForEach(scope => scope.Initialize());
        return scene;
    }

    /// <summary>Like <see cref="Load"/>, in the next frame.</summary>
    public static async Task<SceneObject> LoadAsync(
        string name, LifetimeScope? parent, Action<ScopeBuilder>? install, CancellationToken token)
    {
        await Wait.NextFrame(token);
        return Load(name, parent, install);
    }

    /// <summary>Destroys a scene in the next frame, its scopes first, while all that they use still stands.</summary>
    public static async Task UnloadAsync(SceneObject scene, CancellationToken token)
    {
        await Wait.NextFrame(token);
        scene.FindAll<LifetimeScope>().ForEach(scope => scope.Dispose());
        scene.Destroy();
        Runtime.Current.Platform.Tidy?.Invoke();
    }

    /// <summary>Takes an object out of its scene, so that it lasts to the end of the run.</summary>
    public static void Keep(SceneObject sceneObject) => sceneObject.SetParent(Lasting.Value);
}
