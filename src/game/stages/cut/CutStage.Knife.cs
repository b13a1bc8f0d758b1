using ZeltoSoft.RadarIzev.Views.CutStage;

namespace ZeltoSoft.RadarIzev.Controllers;

// The knife, and the cuts that it makes when it is dragged over a cut line, or on a tap.
public partial class CutStage
{
    private const string CutHint = "Cut";

    /// <summary>World units: a shorter hint would look like a tap.</summary>
    private const float ShortestStroke = 0.8f;

    private bool _knifeCanMoveToInitPosition;

    /// <summary>Lasts through the turn of a two-sided ingredient, unlike <see cref="_isKnifeChopping"/>.</summary>
    private bool _isCutting;

    private bool _isKnifeChopping;

    private KnifeView Knife => _stageView.KnifeView;

    private void LayOutKnife()
    {
        (_knifeCanMoveToInitPosition, _isCutting, _isKnifeChopping) = (true, false, false);
        MakeDraggable(Knife, PickUpKnife, ReleaseKnife);
        Knife.Carried += CutWhatKnifeTouches;
        Knife.Tapped += HandleKnifeTapped;
        Knife.EnableSideView();
    }

    private void PickUpKnife(KnifeView knife)
    {
        knife.EnableTopView();
        Hints.ItemDragStart();
        _onBoard?.SetCutCollidersMinSize();
        Cheer();
    }

    private void ReleaseKnife(KnifeView knife)
    {
        Hints.ItemDragComplete();
        _onBoard?.SetCutCollidersMaxSize();
        if (_isKnifeChopping)
            return;

        if (_knifeCanMoveToInitPosition || !_stageView.KnifeArea.Contains(knife.Transform.Position))
            ReturnKnifeAsync().Forget();
        else
            AddCutHintAction();
    }

    private async Task ReturnKnifeAsync()
    {
        await SendBackAsync(Knife);
        Knife.EnableSideView();
        AddCutHintAction();
    }

    /// <summary>Takes the knife even out of a finger that still holds it.</summary>
    private async Task PutKnifeAwayAsync()
    {
        if (_held == Knife)
        {
            Knife.StopDrag();
            Hints.ItemDragComplete();
            Hold(null);
        }

        _knifeCanMoveToInitPosition = true;
        await Knife.MoveToInitPosition().AwaitForCompleteWithKilling(Token);
        Knife.ResetSorting();
        Knife.EnableSideView();
    }

    private void CutWhatKnifeTouches()
    {
        if (_held != Knife || _isCutting || _onBoard?.IsTouching(Knife.CutCollider) != true)
            return;
        CutIngredientAsync(_onBoard).Forget();
        Cheer();
    }

    // After a cut the knife covers the very spot that a child taps next. The tap is the food's, with its rules.
    private void HandleKnifeTapped(Pointer pointer)
    {
        if (_onBoard?.IsTouching(Knife.CutCollider) == true)
            _onBoard.HandleClick(pointer);
    }

    private void HandleIngredientClicked(CutIngredientView ingredient)
    {
        if (_step == Step.Cutting && _held == null && !_isSettling && !_isCutting)
            CutIngredientAsync(ingredient).Forget();
    }

    private async Task CutIngredientAsync(CutIngredientView ingredient)
    {
        (_knifeCanMoveToInitPosition, _isCutting, _isKnifeChopping) = (false, true, true);
        UpdateDraggables();
        Hints.RemoveAllHintAction();
        Hints.OnRightAction();
        Knife.EnableTopView();
        SoundService.PlayById(ingredient.Id, Sounds.CutStageObjectAnimationSounds);

        await Task.WhenAll(
            Knife.PlayCutAnimationAsync(ingredient.GetCutPosition(), Token),
            ingredient.PlayCutAnimationAsync(Knife.DelayBeforeCut, Token));

        _isCutting = false;
        ResetKnifeAfterCuttingStage();
        AddCutHintAction();
    }

    private void ResetKnifeAfterCuttingStage()
    {
        _isKnifeChopping = false;
        UpdateDraggables();
    }

    // The hand ends on the cut line wherever the knife was left, and strokes along the line if the knife lies on it.
    private void AddCutHintAction()
    {
        if (_isCutting || _onBoard?.TryGetCutTransform(out _) != true)
            return;

        var end = _onBoard.GetCutPosition();
        if (Vector2.Distance(Knife.Transform.Position, end) < ShortestStroke)
            end.Y -= 2 * ShortestStroke;
        Hints.RemoveAllHintAction();
        Hints.AddDragHintActionForCut(CutHint, Knife.Transform, end);
    }
}
