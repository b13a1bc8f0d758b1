/*
 * Lets the child drag toppings on to the dish from two panels. FillPanels makes the items of both
 * and the helpers they report to, and must run before OpenFirstPanelAsync. A panel's items get
 * their handlers through Offer once it has slid in; StopDecorating ends their use before the panel
 * goes. Drags shut the button gate, and drags and scrolls renew the hint.
 */
using ZeltoCore.Utils.Extensions;
using ZeltoSoft.RadarIzev.Utils;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace ZeltoSoft.RadarIzev.Controllers;

// Two panels of toppings, one after the other.
public partial class FinalStage
{
    private DragUIItem[] _ingredientsViews = [];
    private DragUIItem[] _secondIngredientsViews = [];

    /// <summary>The entries of the panel that stands open; none while a panel slides.</summary>
    private DragUIItem[] _offered = [];

    private ItemDragProxy _itemDragProxy = null!;
    private PizzaDecorSetter _pizzaDecorSetter = null!;

    protected void FillPanels()
    {
        // One proxy serves both panels; ChangeToSecondScroll switches it over when the second
        // opens.
        _itemDragProxy = new ItemDragProxy().Initialize(View.ScrollRect, View.SecondScrollRect);
        _pizzaDecorSetter = new PizzaDecorSetter(Pizza);
        Resolver.Inject(_pizzaDecorSetter);

        _offered = [];
        _ingredientsViews = CreateViews(Bundle.FinalDecorElements);
        _secondIngredientsViews = CreateViews(Bundle.SecondDecorElements);
        View.SetIngredientsPositions(_ingredientsViews);
        View.SetSecondIngredients(_secondIngredientsViews);
    }

    protected async Task OpenFirstPanelAsync(CancellationToken token)
    {
        HideSkipButton();
        BindButtons(token);
        _buttons.NextButton.SetActive(true);
        // In view during the slide but not usable until the panel stands, so the second panel
        // cannot be called while the first is still coming in.
        _buttons.NextButton.IsInteractable = false;
        SoundService.Play(Sounds.ObjectAppearance);
        await View.ShowPanelAsync(token, Bundle.PanelAppearDuration);

        View.Scrolling += OnIngredientBarScrolling;
        _buttons.NextButton.IsInteractable = true;
        Offer(_ingredientsViews);
    }

    private async Task ShowSecondIngredientPanelAsync(CancellationToken token)
    {
        _buttons.NextButton.SetActive(false);
        // Comes before the slide: the old items can no longer be dragged, and with nothing offered
        // a renewed hint finds no item to point at.
        StopDecorating();
        await View.HidePanelAsync(token, Bundle.PanelAppearDuration);
        await View.ShowSecondPanelAsync(token, Bundle.PanelAppearDuration);

        _buttons.BakeButton.SetActive(true);
        // Must precede the offer, so that scrolling begun on a new item goes to the second panel
        // and not to the hidden first one.
        _itemDragProxy.ChangeToSecondScroll();
        Offer(_secondIngredientsViews);
    }

    private void Offer(DragUIItem[] items)
    {
        _offered = items;
        foreach (var item in items)
        {
            item.Initialize(MainCamera.Value);
            // Handlers are added and not replaced, so offering the same items twice would run them
            // twice for one drag.
            item.ContinueScrolling += _itemDragProxy.SendScrollEventData;
            item.ScrollingComplete += _itemDragProxy.DisableScrollEventData;
            item.EndDrag += IngredientEndDragHandler;
            item.BeginDrag += IngredientBeginDragHandler;
            item.SetDecor += _pizzaDecorSetter.TrySetDecorObject;
        }

        Hints.EnableHint();
        SetHintActions();
    }

    private void StopDecorating()
    {
        Array.ForEach(_offered, item => item.DisableDrag());
        _offered = [];
        DismissHand();
    }

    private void IngredientBeginDragHandler(DragUIItem item)
    {
        Hints.ItemDragStart();
        _itemDragProxy.ItemDragBegin(item);
        _canClick = false;
    }

    private void IngredientEndDragHandler(DragUIItem item)
    {
        Hints.ItemDragComplete();
        _itemDragProxy.ItemDragComplete(item);
        PlaySoundOfAction(Sounds.FinalAnyAction, Sounds.FinalAnyActionRobot);
        SetHintActions();
        // Read after ItemDragComplete has dealt with this item. If two were held and the count is
        // still 1, the gate stays shut until the other is dropped too.
        _canClick = _itemDragProxy.DragItemCount == 0;
    }

    private void OnIngredientBarScrolling()
    {
        // A scroll changes which items are in sight, so the hint is chosen anew.
        Hints.OnRightAction();
        SetHintActions();
    }

    private void SetHintActions()
    {
        // Cleared before the search, so that no old hint remains when nothing is in sight.
        Hints.RemoveAllHintAction();
        var inSight = Array.FindAll(_offered, item => item.IsVisible(MainCamera.Value));
        if (inSight.Length == 0)
            return;

        var hinted = inSight.GetRandomElement();
        Hints.AddDragHintAction(hinted.Name, hinted.Transform, Pizza.Transform);
    }
}
