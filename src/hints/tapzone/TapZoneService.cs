/*
 * Takes an emitter from the pool when a pointer goes down, moves it on drags and returns it when
 * the pointer lifts. The model's dictionary records which pointer holds which emitter.
 */
namespace ZeltoSoft.TapZoneService;

/// <summary>Keeps an emitter under every finger.</summary>
public sealed class TapZoneService(
    TapZoneView view,
    ComponentPool<TapZoneParticlesView, TapZoneParticlesView> particlesPool,
    Camera camera,
    TapZoneModel model,
    SceneObject root) : ITapZoneService
{
    public void DisableEventProxyComponent() => view.EventProxy.IsEnabled = false;

    public void HandlePointerDown(Pointer eventData)
    {
        // A repeated press would take a second emitter, and Add would throw on the duplicate key.
        if (model.ParticlesByEventData.ContainsKey(eventData))
            return;

        var particles = particlesPool.Get();
        particles.SceneObject.SetParent(root);
        particles.EnableEmission();
        model.ParticlesByEventData.Add(eventData, particles);
        // Places the new emitter now; otherwise it would stay at its old position until the next
        // drag.
        HandlePointerDrag();
    }

    public void HandlePointerUp(Pointer eventData)
    {
        // A pointer may already be gone, for example when a pause has lifted all fingers before
        // the real release arrives.
        if (!model.ParticlesByEventData.Remove(eventData, out var particles))
            return;

        // It stays shown, so that the particles in the air live out their time.
        particles.DisableEmission();
        particlesPool.Return(particles, disableAfterReturning: false);
    }

    public void HandlePointerDrag()
    {
        foreach (var (pointer, particles) in model.ParticlesByEventData)
            particles.SetPosition(camera.ScreenToWorld(pointer.Position));
    }

    public void ResetParticles()
    {
        // The entries stay, so each pointer's release still returns its emitter.
        foreach (var particles in model.ParticlesByEventData.Values)
            particles.DisableEmission();
    }
}
