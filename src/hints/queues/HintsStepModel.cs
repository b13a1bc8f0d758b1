/*
 * Lends each spawned step a list from the shared list pool, and takes it back when the step is
 * despawned.
 */
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Core.Pooling.Utils;
using ZeltoSoft.Hints.HintActions;

namespace ZeltoSoft.Hints.Models;

public sealed class HintsStepModel
{
    private List<IHintAction>? _actions;

    public List<IHintAction> Actions => _actions ?? throw new InvalidOperationException("The step lies in its pool.");

    public sealed class Pool : MemoryPool<HintsStepModel>
    {
        protected override void OnSpawned(HintsStepModel item) =>
            item._actions = ListPool<IHintAction>.Instance.Spawn();

        protected override void OnDespawned(HintsStepModel item)
        {
            // The property throws once the list is gone, so the same list cannot go back twice.
            ListPool<IHintAction>.Instance.Despawn(item.Actions);
            item._actions = null;
        }
    }
}
