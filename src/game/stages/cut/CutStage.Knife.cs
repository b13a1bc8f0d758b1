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

    /// <summary>
    /// The knife went home from under a finger that is still down, and nothing has been picked up since: the lift of
    /// that finger wakes the buttons.
    /// </summary>
    private bool _isKnifeTakenFromFinger;

    private KnifeView Knife => _stageView.KnifeView;

    private void LayOutKnife()
    {
        (_knifeCanMoveToInitPosition, _isCutting, _isKnifeChopping) = (true, false, false);
        _isKnifeTakenFromFinger = false;
        MakeDraggable(Knife, PickUpKnife, ReleaseKnife, LetGoWhileLocked);
        Knife.OnDrag += (_, _) => CutWhatKnifeTouches();
        Knife.Tapped += HandleKnifeTapped;
        Knife.EnableSideView();
    }

    private void PickUpKnife(KnifeView knife)
    {
        knife.EnableTopView();
        Hints.ItemDragStart();
        Array.ForEach(_ingredients, each => each.SetCutCollidersMinSize());
        Cheer();
    }

    // A chop takes the knife out of the finger's hands: what the finger does then changes nothing, and the buttons
    // wake when the chop ends. A knife that is put away is locked too, but the lift still settles the drag, or the
    // buttons would sleep until some other drag settles.
    private void LetGoWhileLocked(KnifeView knife)
    {
        if (_isKnifeTakenFromFinger && !IsOver)
            SetButtonsInteractable(true);
        _isKnifeTakenFromFinger = false;
    }

    private void ReleaseKnife(KnifeView knife)
    {
        _isKnifeTakenFromFinger = false;
        Hints.ItemDragComplete();
        Array.ForEach(_ingredients, each => each.SetCutCollidersMaxSize());
        if (_knifeCanMoveToInitPosition || !IsWithinReach(knife.Transform.Position))
            ReturnKnifeAsync().Forget();
        else
            SetButtonsInteractable(true);
    }

    // Under a button, a finger would take the button instead.
    private bool IsWithinReach(Vector2 place) =>
        MainCamera.Value.View.Contains(place)
        && !HomeButton.Button.SceneObject.Rect.Bounds.Contains(place)
        && !SkipButton.Value.SceneObject.Rect.Bounds.Contains(place);

    private async Task ReturnKnifeAsync()
    {
        await SendBackAsync(Knife);
        Knife.EnableSideView();
    }

    /// <summary>Takes the knife even out of a finger that holds it; that finger's lift is then a release.</summary>
    private async Task PutKnifeAwayAsync()
    {
        Knife.StopDrag();
        if (_held == Knife)
        {
            _isKnifeTakenFromFinger = true;
            Hold(null);
        }

        _knifeCanMoveToInitPosition = true;
        await Knife.MoveToInitPosition().AwaitForCompleteWithKilling(Token);
        Knife.EnableSideView();
    }

    private void CutWhatKnifeTouches()
    {
        if (_held != Knife || _isCutting || _onBoard?.IsTouching(Knife.CutCollider) != true)
            return;
        CutIngredientAsync(_onBoard).Forget();
        Cheer();
    }

    // After a cut the knife covers the very spot that a child taps next. A tap on the cut line below it is the
    // food's, with the food's rules.
    private void HandleKnifeTapped(Pointer pointer)
    {
        if (_onBoard?.HasCutLineAt(MainCamera.ToWorld(pointer)) == true)
            _onBoard.HandleClick(pointer);
    }

    private void HandleIngredientClicked(CutIngredientView ingredient)
    {
        if (_step == Step.Cutting && _held == null && _settling.Count == 0 && !_isCutting)
            CutIngredientAsync(ingredient).Forget();
    }

    private async Task CutIngredientAsync(CutIngredientView ingredient)
    {
        (_knifeCanMoveToInitPosition, _isCutting, _isKnifeChopping) = (false, true, true);
        UpdateDraggables();
        Hints.OnRightAction();
        Knife.EnableTopView();
        SoundService.PlayById(ingredient.Id, Sounds.CutStageObjectAnimationSounds);

        await Task.WhenAll(
            Knife.PlayCutAnimationAsync(ingredient.GetCutPosition(), Token),
            ingredient.PlayCutAnimationAsync(Knife.DelayBeforeCut, Token));

        _isCutting = false;
        ResetKnifeAfterCuttingStage();

        // Whether a finger holds the knife, not whether the drag controller still counts it as dragged: it does so
        // to the end of the frame of the release, and a lift in the very frame of the chop's end would leave the
        // buttons asleep.
        if (_held != Knife && !_isKnifeTakenFromFinger)
            SetButtonsInteractable(true);
        AddCutHintAction();
    }

    private void ResetKnifeAfterCuttingStage()
    {
        _isKnifeChopping = false;
        UpdateDraggables();
    }

    // Across to the cut line at the knife's present height, but no higher or lower than the line reaches, or the
    // stroke would pass it by; and along the line if the knife already lies on it.
    private void AddCutHintAction()
    {
        Hints.RemoveAllHintAction();
        if (_onBoard == null || !_onBoard.TryGetCutTransform(out var line))
            return;

        var reach = line.SceneObject.Get<Collider>().Bounds;
        var end = new Vector2(line.Position.X, Math.Clamp(Knife.Transform.Position.Y, reach.Min.Y, reach.Max.Y));
        if (Vector2.Distance(Knife.Transform.Position, end) < ShortestStroke)
            end.Y -= 2 * ShortestStroke;
        Hints.AddDragHintActionForCut(CutHint, Knife.Transform, end);
    }
}
