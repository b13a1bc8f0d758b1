namespace LittlePizzeria.Engine;

/// <summary>Has the host get the pictures of some templates ready, and keep them until this is disposed.</summary>
public sealed class Preloading : IDisposable
{
    private readonly CancellationTokenSource _lifetime = new();
    private readonly List<AssetHandle> _pictures = [];

    private Preloading()
    {
    }

    /// <param name="templates">Not asked for where nothing is drawn.</param>
    public static Preloading Start(Func<IEnumerable<ITemplate<Component>?>> templates)
    {
        var preloading = new Preloading();
        if (Runtime.Current.Platform.Pictures != null)
            preloading.LoadAsync(templates, preloading._lifetime.Token).Forget();
        return preloading;
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        _pictures.ForEach(static picture => picture.Dispose());
        _pictures.Clear();
    }

    // A template has to be built to show its pictures. One in each frame goes unnoticed.
    private async Task LoadAsync(Func<IEnumerable<ITemplate<Component>?>> templates, CancellationToken token)
    {
        foreach (var template in templates().OfType<ITemplate<Component>>())
        {
            await Wait.NextFrame(token);
            var pictures = template.Build().SceneObject.FindAll<Renderer>()
                .Where(renderer => renderer.KeepsReady)
                .SelectMany(renderer => renderer.Pictures);
            _pictures.AddRange(pictures.Select(picture => new AssetHandle(picture)));
        }
    }
}
