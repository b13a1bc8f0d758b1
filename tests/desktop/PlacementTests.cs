/*
 * Checks that a window without a given size gets the largest 16:9 inside that fits the area along
 * with its frame.
 */
using LittlePizzeria.Desktop;
using Microsoft.Xna.Framework;

namespace LittlePizzeria.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(0, 0, 1366, 768, 0, 0, 0, 0, 1365, 768)]
    [InlineData(0, 0, 1280, 720, 0, 0, 0, 0, 1280, 720)]
    [InlineData(0, 0, 1366, 740, 30, 2, 54, 30, 1258, 708)]
    [InlineData(0, 32, 1366, 736, 30, 2, 57, 62, 1251, 704)]
    [InlineData(1920, 0, 1080, 1920, 0, 0, 1920, 656, 1079, 607)]
    public void AWindowWithoutASizeTakesTheLargestOfItsShapeThatFitsFrameAndAll(
        int x, int y, int width, int height, int top, int side, int insideX, int insideY, int insideWidth,
        int insideHeight)
    {
        // For 1366x740 with a frame of 30 and 2, the room is 1362x708. Height 708 gives width
        // 1258, and half of the spare 104 plus the side gives x = 54.
        var inside = Placement.Within(new Rectangle(x, y, width, height), new Frame(top, side, side, side));

        Assert.Equal(new Rectangle(insideX, insideY, insideWidth, insideHeight), inside);
    }
}
