/*
 * Sets up the rating part of the menu: the rules and the bonus download on the root, and the star,
 * gift, popups and rate gate under a child called "views". The split matters, because the menu's
 * events switch only that child off and on, while the root stays as it is. Accepting the gift
 * popup leads to the review popup. The root is returned so that the menu's scope can inject the
 * whole tree.
 */
using Pizza.Runtime.Rate;
using ZeltoSoft.RizuDideRateBonus.BonusRate.Controller;
using ZeltoSoft.RizuDideRateBonus.BonusRate.View;
using ZeltoSoft.RizuDideRateBonus.Rate.Views;

namespace LittlePizzeria.App;

/// <summary>The menu's star and gift, and their popups. The store's page lies behind the rate gate.</summary>
internal static class Rating
{
    /// <summary>Pixels from the star down to the gift.</summary>
    private const float GiftDrop = 190;

    /// <returns>What the menu's scope must inject.</returns>
    public static SceneObject Build(SceneObject scene, PizzaMenuModel menu, Settings settings)
    {
        var root = scene.Child("rating");
        root.Child("rules").Add(new RateUsBonusVersion
        {
            RateConfiguration = new() { RateUrlAndroid = settings.Links.Store, RateUrlIOS = settings.Links.Store },
        });
        root.Add(new ShowRateUs());
        root.Add(new RateBonusJsonDownloader { RateBonusDataConfig = new(settings.RateBonusUrl) });

        // A prompt waits for the network, and may be too late for a quick child: it must never cover a game.
        var views = root.Child("views");
        // These two belong together: without the second, the star and gift would stay away after
        // the first game. Anything that can appear on screen must hang under `views` to be covered
        // by them.
        menu.GameplayLoadingStarted += () => views.SetActive(false);
        menu.MenuLoaded += () => views.SetActive(true);

        Corners.Build(views, StarAndGift);
        GiftPopup(views);
        var review = ReviewPopup(views);
        Sums.RateGate(views);
        // The event belongs to the type, so `GiftPopup` need not return its popup.
        RateBonusPopup.RateBonusPopupClosing += isAccepted =>
        {
            // Closing the gift without accepting it ends the matter here.
            if (isAccepted)
                review.Show();
        };
        return root;
    }

    private static void StarAndGift(SceneObject area)
    {
        var star = area.TopLeftButton(Lettering.Art("star"));
        // The star starts hidden and is handed to `RateStar`; the click goes to the same
        // component.
        star.Clicked += area.Add(new RateStar { Star = star.SceneObject.Hidden() }).ShowRatePopup;

        var gift = area.TopLeftButton(Lettering.Art("gift"));
        // `TopLeftButton` gives both buttons the same corner, so the gift is moved down by 190 to
        // clear the star.
        gift.SceneObject.Rect.AnchoredPosition -= Vector2.UnitY * GiftDrop;
        var item = area.Add(new RateBonusLockedGiftItem { MainGiftItem = gift.SceneObject.Hidden() });
        gift.Clicked += item.ShowRateBonusPopup;
    }

    private static void GiftPopup(SceneObject parent)
    {
        var sheet = Sheet.Narrow(parent, "gift popup", SheetOrder.Gift, "gift.title");
        sheet.Panel.Image(Lettering.Art("thank-you"), new(0, 52));
        sheet.RunBy(new PizzaRateBonusPopup
        {
            Content = sheet.Panel.Rect,
            FadeLayer = sheet.Fade,
            AcceptButton = sheet.Panel.MainButton("accept", "gift.accept", -275),
            CloseButton = sheet.CloseButton(),
        });
    }

    private static PizzaReviewRateUsBonusPopup ReviewPopup(SceneObject parent)
    {
        var sheet = Sheet.Narrow(parent, "review popup", SheetOrder.Review, "review.title");
        sheet.Panel.Image(Lettering.Art("stars"), new(0, 115));
        sheet.Panel.UiChild("text", new(880, 130), new(0, -92)).Prose(42).Says("review.text");
        // Returned, unlike the gift popup, because `Build` has to show it later.
        return sheet.RunBy(new PizzaReviewRateUsBonusPopup
        {
            Content = sheet.Panel.Rect,
            FadeLayer = sheet.Fade,
            ShowRateButton = sheet.Panel.MainButton("rate", "parents.rate", -275),
            CloseButton = sheet.CloseButton(),
        });
    }
}
