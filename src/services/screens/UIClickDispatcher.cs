using Wheelo2._Managers;
using ZeltoSoft.RadarIzev;

namespace ZeltoSoft.Lettrix.Utils.Sounds;

/// <summary>Gives the buttons below it the tap sound.</summary>
public sealed class UIClickDispatcher : Component
{
    private List<Button> _buttons = [];

    /// <summary>For a template, once its buttons stand.</summary>
    public void FindButtonsInChildren() => _buttons = [.. SceneObject.ButtonsBelow()];

    public void PlayClickSound() => SoundsPlayer.Instance?.PlayDefaultTapSound();

    protected override void OnEnable() => _buttons.ForEach(button => button.Clicked += PlayClickSound);

    protected override void OnDisable() => _buttons.ForEach(button => button.Clicked -= PlayClickSound);
}
