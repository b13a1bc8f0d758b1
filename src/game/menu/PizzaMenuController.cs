/*
 * Builds an icon for each configured game, then switches between the menu and the games as the
 * icons, the home button and the model's events ask. Loading a game and returning to the menu take
 * a similar path: show the curtain, unload the running game, switch, hide the curtain. Both use
 * _currentIconIndex, which picks the game to load and the icon to which the menu scrolls back.
 */
using ZeltoCore.Utils.Threading;

namespace ZeltoSoft.RadarIzev;

/// <summary>
/// Loads the game that the child picks, and answers its wishes: the menu, the next game, the same again.
/// </summary>
public sealed class PizzaMenuController(
    PizzaMenuView menuView,
    PizzaMenuConfig config,
    LifetimeScope menuScope,
    PizzaMenuModel model,
    PizzaSoundService soundService,
    PizzaSoundConfig sounds,
    LoadingScreenView curtain,
    HomeButtonView homeButton,
    SkipButtonView skipButton,
    BackButtonView backButton) : DisposableWithCts, IInitializable
{
    private readonly List<PizzaMenuIconView> _iconViews = [];
    /// <summary>
    /// Is -1 until the first icon is clicked; CurrentGame cannot be read before then, while
    /// LoadNextMiniGame turns -1 into 0.
    /// </summary>
    private int _currentIconIndex = -1;
    /// <summary>
    /// Cleared by the click that starts a game, so that a second click does not start another load;
    /// set again once the return to the menu has begun.
    /// </summary>
    private bool _canClick = true;

    private RadarIzevplayConfig CurrentGame => config.GameplayConfigs[_currentIconIndex];

    public void Initialize()
    {
        foreach (var (index, game) in config.GameplayConfigs.Index())
        {
            var icon = game.MenuIcon.Build();
            _iconViews.Add(icon);
            menuView.AddIconToScroll(icon);
            icon.Button.Clicked += () => HandleIconClicked(index);
        }

        menuView.Scroll.Setup();
        soundService.Play(sounds.MusicMenuTheme);
        model.MenuLoadingFromGameplayStarted += LoadMenu;
        model.LoadNextMiniGame += LoadNextMiniGame;
        model.ReloadMinGame += ReloadMiniGame;
        homeButton.Button.Clicked += HandleHomeClicked;
        ShowGameButtons(false);
    }

    public void SetButtonInteractable(bool isEnable) => _canClick = isEnable;

    public override void Dispose()
    {
        base.Dispose();
        // The icon handlers are lambdas that are not kept, so they are removed by clearing the
        // button; the model's handlers go one by one, which leaves other subscribers in place.
        _iconViews.ForEach(icon => icon.Button.RemoveAllListeners());
        model.MenuLoadingFromGameplayStarted -= LoadMenu;
        model.LoadNextMiniGame -= LoadNextMiniGame;
        model.ReloadMinGame -= ReloadMiniGame;
        homeButton.Button.RemoveAllListeners();
    }

    private void HandleIconClicked(int index)
    {
        if (!_canClick)
            return;

        (_canClick, _currentIconIndex) = (false, index);
        LoadRadarIzevplay(CurrentGame, Token).Forget();
        soundService.Play(sounds.ButtonClick);
    }

    private void HandleHomeClicked()
    {
        if (!homeButton.CheckConditions())
            return;

        // Must precede the click sound, because it stops whatever is active at that moment.
        soundService.StopAllSound();
        model.InvokeMenuLoadingFromGameplayStarted();
        soundService.Play(sounds.ButtonClick);
        backButton.SetActive(false);
    }

    private void LoadMenu()
    {
        ReturnToMenuAsync(Token).Forget();
        _canClick = true;
    }

    private void LoadNextMiniGame()
    {
        // Wraps round to the first game: with 3 games, index 2 gives (2 + 1) % 3 = 0.
        _currentIconIndex = (_currentIconIndex + 1) % config.GameplayConfigs.Count;
        ReloadMiniGame();
    }

    private void ReloadMiniGame() => LoadBehindCurtainAsync(CurrentGame, Token).Forget();

    private async Task LoadRadarIzevplay(RadarIzevplayConfig game, CancellationToken token)
    {
        await LoadBehindCurtainAsync(game, token);
        ShowGameButtons(true);
    }

    private async Task LoadBehindCurtainAsync(RadarIzevplayConfig game, CancellationToken token)
    {
        await curtain.ShowAsync(token);
        await LoadGameplayAsync(game, token);
        await curtain.HideAsync(token);
    }

    private async Task LoadGameplayAsync(RadarIzevplayConfig game, CancellationToken token)
    {
        // All games load under one scene name and differ by the registered config, so the old
        // scene goes first and Find has a single one to meet.
        await UnloadGameAsync(token);
        model.InvokeGameplayLoadingStarted();
        Scenes.Active = await Scenes.LoadAsync(
            PizzaStartupLifetimeScope.SceneName, menuScope, builder => builder.RegisterInstance(game), token);

        ShowMenu(false);
        soundService.Stop(sounds.MusicMenuTheme);
        // On a reload, a theme that is still playing goes on without a restart. A PizzaType
        // without an entry throws.
        soundService.PlayByIdIfNotPlaying(game.PizzaType.ToString(), sounds.GameplayMusicThemes, needFade: false);
        model.GameplayLoaded?.Invoke();
    }

    private async Task ReturnToMenuAsync(CancellationToken token)
    {
        ShowGameButtons(false);
        await curtain.ShowAsync(token);
        await UnloadGameAsync(token);

        // Comes before ShowMenu, so that the view compares its width with the newly opened screen
        // and sets up the scroll again, if needed, before ScrollToItem.
        Screen.Open();
        ShowMenu(true);
        Scenes.Active = Scenes.Find(PizzaMenuLifetimeScope.SceneName)!;
        soundService.Play(sounds.MusicMenuTheme);
        foreach (var theme in sounds.GameplayMusicThemes)
            soundService.Stop(theme.AudioContainer);
        menuView.Scroll.ScrollToItem(_currentIconIndex);
        model.MenuLoaded?.Invoke();
        await curtain.HideAsync(token);
    }

    private static Task UnloadGameAsync(CancellationToken token) =>
        Scenes.Find(PizzaStartupLifetimeScope.SceneName) is { } game
            ? Scenes.UnloadAsync(game, token)
            : Task.CompletedTask;

    // A game needs the memory of the menu's pictures, and the way back leads behind the curtain.
    private void ShowMenu(bool isShown)
    {
        menuView.SetActive(isShown);
        menuView.SceneObject.KeepPicturesReady(isShown);
    }

    private void ShowGameButtons(bool areShown)
    {
        skipButton.SetActive(areShown);
        homeButton.SetActive(areShown);
    }
}
