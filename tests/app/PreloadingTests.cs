/*
 * Plays a game with a picture loader that counts holders and remembers since when each picture has
 * been held. After each step the test looks at what is drawn, and notes large pictures that were
 * held too briefly before they first appeared. It also checks that pictures are let go during the
 * game and that, at the end, just those of the menu are held.
 */
using System.Text.RegularExpressions;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed partial class PreloadingTests
{
    /// <summary>Square pixels. A picture this large cannot be drawn within a frame.</summary>
    private const float Large = 700 * 700;

    /// <summary>
    /// Seconds for which a large picture must have been held before it is first drawn.
    /// </summary>
    private const float Notice = 0.3f;

    [Theory]
    [InlineData(PizzaType.Classic)]
    [InlineData(PizzaType.Arctic)]
    [InlineData(PizzaType.Animals)]
    public void LargePicturesAreAnnouncedInTimeAndLeaveWithTheirGame(PizzaType game)
    {
        var loader = new Loader();
        using var app = TestApp.Start(adjust: platform => platform with { Pictures = loader });
        // A copy taken before the game opens, to compare with at the end.
        var ofTheMenu = loader.Held;
        app.OpenGame(game);
        Assert.DoesNotContain("menu/backdrop", loader.Held);
        Assert.DoesNotContain(loader.Held, name => name is "parents/panel-wide" or "parents/flags/english");

        var (shown, late, flavours) = (new HashSet<Picture>(), new HashSet<string>(), 0);
        app.Stepped += () =>
        {
            flavours = Math.Max(flavours, loader.Held.Count(name => Flavour().IsMatch(name)));
            // Read before the loop adds anything, so pictures in the first frame that draws any
            // are not judged.
            var isWatched = shown.Count > 0;
            foreach (var quad in app.Runtime.Draw().Quads)
            {
                var picture = quad.Picture;
                // Add comes first, so a picture is judged only when it first appears. One of 800
                // by 700 is 560,000 square pixels, above the limit of 490,000, and is late if held
                // for 0.2 seconds; one of 800 by 600 is not judged.
                if (shown.Add(picture) && isWatched && picture.Bounds.Width * picture.Bounds.Height > Large
                    && loader.SecondsHeld(picture) < Notice && !app.IsCurtainUp)
                {
                    late.Add(picture.Name);
                }
            }
        };
        var child = new Child(app, Route.Of(game, choice: 1));
        child.PlayUpTo("final: decorate");
        Assert.DoesNotContain(loader.Held, name => name.Contains("/mix/") || name.EndsWith("kitchen-front"));
        child.PlayToTheEnd();

        Assert.Empty(late);
        Assert.InRange(flavours, 0, 1);
        Assert.Equal(ofTheMenu, loader.Held);
    }

    /// <summary>Of a waffle: only the one that was chosen is wanted.</summary>
    [GeneratedRegex("/waffle/(vanilla|strawberry|chocolate)$")]
    private static partial Regex Flavour();

    private sealed class Loader : IPictureLoader
    {
        private readonly Dictionary<Picture, (int Holders, double Since)> _pictures = [];

        /// <summary>
        /// Sorted, so that two states can be compared whatever the order of loading.
        /// </summary>
        public string[] Held =>
            [.. _pictures.Keys.OfType<SvgPicture>().Select(picture => picture.Name).Order()];

        /// <summary>
        /// A picture that nobody holds gives 0, and so counts as announced too late.
        /// </summary>
        public double SecondsHeld(Picture picture) =>
            _pictures.TryGetValue(picture, out var held) ? Clock.Time - held.Since : 0;

        public void Retain(Picture picture)
        {
            // Further holders keep the time of the first; only a picture that was fully released
            // starts anew.
            var (holders, since) = _pictures.GetValueOrDefault(picture, (0, Clock.Time));
            _pictures[picture] = (holders + 1, since);
        }

        public void Release(Picture picture)
        {
            var (holders, since) = _pictures[picture];
            _pictures[picture] = (holders - 1, since);
            // This is the count before the release, so 1 means that the last holder has gone.
            if (holders == 1)
                _pictures.Remove(picture);
        }
    }
}
