/*
 * Checks that window points, with y downwards, map to screen points, with y upwards.
 */
using LittlePizzeria.Desktop;

namespace LittlePizzeria.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 720, 0, 0)]
    [InlineData(960, 1000, 960, 230, 1920, 1080)]
    [InlineData(2000, 540, 520, 270, 0, 540)]
    public void APointerFindsThePictureBetweenTheBars(
        int width, int height, float x, float y, float screenX, float screenY)
    {
        // A 960x1000 window holds a 960x540 picture between bars of 230, so (960, 230) is its top
        // right corner.
        var found = new Letterbox(width, height, 1920).WindowToScreen(new Vector2(x, y));

        Assert.Equal(0, Vector2.Distance(found, new Vector2(screenX, screenY)), 0.01f);
    }
}
