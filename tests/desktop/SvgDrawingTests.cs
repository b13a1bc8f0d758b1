/*
 * Checks the game's own SVG rasteriser in three ways: all art can be drawn, two folders of it look
 * as Svg.Skia draws them, and content that it does not support is refused with a message naming
 * the cause. ArtIn finds the pictures and ShareOfStrays measures how far the two drawings differ.
 */
using LittlePizzeria.Desktop;
using SkiaSharp;
using Svg.Skia;

namespace LittlePizzeria.Tests;

public sealed class SvgDrawingTests
{
    private const float Scale = 0.5f;

    /// <summary>Of 255. A byte that is further off is a stray.</summary>
    private const int Rounding = 12;

    /// <summary>
    /// A share of all bytes: of 40000, at most 80 may be strays.
    /// </summary>
    private const double MostStrays = 0.002;

    /// <summary>
    /// Fails only through an exception, as the bitmaps are not looked at; a tiny scale is enough
    /// for that.
    /// </summary>
    [Fact]
    public void AllArtCanBeDrawn() =>
        Assert.All(ArtIn(""), picture => Rasteriser.Draw(picture, scale: 0.02f).Dispose());

    [Theory]
    [InlineData("classic")]
    [InlineData("fx")]
    public void ArtLooksAsAReaderForAllOfSvgDrawsIt(string folder) =>
        Assert.All(ArtIn(folder), picture => Assert.InRange(ShareOfStrays(picture), 0, MostStrays));

    [Theory]
    [InlineData("<circle r='4'/>", "circle")]
    [InlineData("<path d='M0 0H4V4Z' filter='url(#blur)'/>", "filter")]
    [InlineData("<path d='M0 0H4V4Z' transform='skewX(3)'/>", "skewX")]
    [InlineData("<path d='M0 0H4V4Z' fill='url(#lost)'/>", "lost")]
    public void WhatCannotBeDrawnIsRefusedByName(string content, string culprit)
    {
        using var folder = new TestFolder();
        var path = Path.Combine(folder.Path, "odd.svg");
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>{content}</svg>");
        var picture = new SvgPicture("odd", Rect.Around(Vector2.Zero, new Vector2(8)), path);

        Assert.Contains(culprit, Assert.Throws<InvalidDataException>(() => Rasteriser.Draw(picture, 1)).Message);
    }

    /// <summary>
    /// Names are relative to the art folder even when a subfolder is searched, as Assets.Picture is
    /// given them without extension. An empty folder name searches all art.
    /// </summary>
    private static IEnumerable<SvgPicture> ArtIn(string folder)
    {
        var art = Path.Combine(Assets.Folder, "art");
        return Directory.GetFiles(Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories)
            .Select(path => (SvgPicture)Assets.Picture(Path.ChangeExtension(Path.GetRelativePath(art, path), null)));
    }

    private static double ShareOfStrays(SvgPicture picture)
    {
        using var ours = Rasteriser.Draw(picture, Scale);
        using var theirs = Rasteriser.NewBitmap(ours.Width, ours.Height);
        using var canvas = new SKCanvas(theirs);
        using var reference = new SKSvg();
        canvas.Clear();
        // A bitmap has whole pixels, so its real size over the picture's bounds is used rather
        // than Scale; the reference then fills it exactly.
        canvas.Scale(ours.Width / picture.Bounds.Width, ours.Height / picture.Bounds.Height);
        canvas.DrawPicture(reference.Load(picture.Path));

        // Compares byte by byte, so one wrong pixel can count several times.
        return (double)ours.Bytes.Zip(theirs.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > Rounding)
            / ours.ByteCount;
    }
}
