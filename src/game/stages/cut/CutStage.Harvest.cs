/*
 * Runs the optional last step of the stage. LayOutHarvest creates the views during initialization,
 * and ClearBoardAsync starts BeginHarvestAsync once no unsliced ingredient is left. From then on
 * drags drive it: a leaf dropped in the shadow's zone is swapped for its picture on the plate, and
 * the last one reports completion.
 */
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace ZeltoSoft.RadarIzev.Controllers;

// After the cutting: the leaves go from their branch to the plate.
public partial class CutStage
{
    private BasilHarvestView? _harvest;
    private BasilLeafView[] _leaves = [];
    private bool _isBranchIn;

    private void LayOutHarvest()
    {
        (_harvest, _leaves, _isBranchIn) = (null, [], false);
        // With no harvest view, _harvest stays null, and ClearBoardAsync reports completion
        // instead.
        if (Bundle.BasilHarvestView is not { } template)
            return;

        var harvest = _harvest = CreateView(template, _stageView.SceneObject);
        _leaves = CreateViews(Bundle.BasilLeaves, harvest.BasilBranch);
        foreach (var (i, leaf) in _leaves.Index())
        {
            leaf.Transform.Position = harvest.PositionsOfLeaves[i].Position;
            MakeDraggable(leaf, picked => PickLeaf(harvest, picked), dropped => DropLeaf(harvest, dropped));
        }
    }

    private async Task BeginHarvestAsync(BasilHarvestView harvest)
    {
        Begin(Step.Harvesting);
        harvest.PlayPlateAnimationAsync(Token).Forget();
        Knife.PlayHidingAnimationAsync(Token).Forget();
        await _stageView.PlayMovingBoardToLeft(Token);
        await harvest.PlayBasilBranchAppearanceAnimationAsync(BoardZone.Transform.Position, Token);
        Knife.SetActive(false);
        // The branch has arrived, so these are the places that a missed drop returns to; they must
        // be known before _isBranchIn unlocks the leaves.
        RememberPlaces(_leaves);
        _isBranchIn = true;
        UpdateDraggables();
    }

    private void PickLeaf(BasilHarvestView harvest, BasilLeafView leaf)
    {
        leaf.SetScale(VisualConfig.DragScale);
        harvest.ShowBranchAnimation();
        harvest.ChangeVisibilityOfLeafShadow(true);
        SoundService.Play(Sounds.LeafTornOff);
    }

    private void DropLeaf(BasilHarvestView harvest, BasilLeafView leaf)
    {
        leaf.ResetScale();
        harvest.ChangeVisibilityOfLeafShadow(false);
        if (!harvest.ShadowDragZone.Contains(leaf.Transform.Position))
        {
            SendBackAsync(leaf).Forget();
            return;
        }

        leaf.SetActive(false);
        harvest.ShowLeafOnPlate(leaf.Number);
        SoundService.Play(Sounds.LeafPut);
        // A leaf sent back wakes the buttons through SettleAsync; this one never settles, so it
        // must wake them here.
        SetButtonsInteractable(true);
        if (!Array.Exists(_leaves, each => each.IsRunning))
            ReportCompleted();
    }
}
