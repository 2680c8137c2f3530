/*
 * Draws the picture pairs of the spot-the-difference game and compares them pixel by pixel. A
 * place is loaded as a StagePicture, whose two documents go through Render at reduced size, and
 * Differs then says whether two pixels disagree. One test assigns the disagreeing pixels to spots,
 * one looks at the spots' geometry without drawing, and one compares a piece drawn alone with the
 * same area of the whole picture.
 */
using Vorla.Art;
using Vorla.FindTheDifferences;

namespace Vorla.Tests.Games.Puzzles;

public sealed class StagePictureTests
{
    /// <summary>
    /// At half size one texture pixel covers 2 by 2 picture units, so lengths are divided by this
    /// once and pixel counts twice.
    /// </summary>
    const float Resolution = 0.5f;

    /// <summary>A channel may differ this much where two edges are smoothed the same but not quite alike.</summary>
    const int Tolerance = 12;

    /// <summary>The least that a difference changes, in pixels at full size: about a thumb's print.</summary>
    const int FairestChange = 700;

    public static TheoryData<string> Places => [.. FindDifferencesScene.Places];

    [Theory]
    [MemberData(nameof(Places))]
    public void The_two_pictures_differ_inside_each_spot_and_nowhere_else(string place)
    {
        var picture = StagePicture.Load(place);
        var before = Render(picture.Before);
        var after = Render(picture.After);
        var changed = new int[picture.Spots.Count];
        var strays = new List<Vector2>();

        for (var i = 0; i < before.Pixels.Length; i++)
        {
            if (!Differs(before.Pixels[i], after.Pixels[i]))
                continue;

            // Row 0 of a texture is its bottom row; the spots are measured from the picture's top.
            var point = new Vector2(i % before.Width + 0.5f, before.Height - i / before.Width - 0.5f) / Resolution;
            // The 2 extra units take in smoothed edges just past the radius. FindIndex stops at
            // the first match, so a pixel counts for one spot at most, and -1 marks a stray.
            var spot = picture.Spots.ToList().FindIndex(spot => Vector2.Distance(spot.Center, point) <= spot.Radius + 2);
            if (spot < 0)
                strays.Add(point);
            else
                changed[spot]++;
        }

        Assert.InRange(picture.Spots.Count, 5, 7);
        Assert.True(strays.Count == 0, $"{place} differs outside its spots, first at {string.Join(", ", strays.Take(5))}");
        // With 175 changed pixels a spot reaches 175 / 0.5 / 0.5 = 700 and passes; 174 gives 696
        // and is reported as too faint.
        var faint = changed.Select((pixels, i) => (pixels, i))
            .Where(spot => spot.pixels / Resolution / Resolution < FairestChange);
        Assert.Empty(faint.Select(spot => $"spot {spot.i} of {place}: {spot.pixels / Resolution / Resolution} pixels"));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Spots_lie_inside_the_picture_apart_from_one_another(string place)
    {
        var spots = StagePicture.Load(place).Spots;
        var picture = new Rect(0, 0, StagePicture.Width, StagePicture.Height).Grown(12);

        Assert.All(spots, spot => Assert.True(spot.Radius >= 28 && picture.Contains(spot.Center + new Vector2(spot.Radius))
            && picture.Contains(spot.Center - new Vector2(spot.Radius)), $"{spot} of {place}"));
        for (var i = 0; i < spots.Count; i++)
        {
            for (var j = i + 1; j < spots.Count; j++)
            {
                // Centers 100 apart with radii 40 and 50 leave a gap of 10; circles that just
                // touch leave 0 and fail.
                var gap = Vector2.Distance(spots[i].Center, spots[j].Center) - spots[i].Radius - spots[j].Radius;
                Assert.True(gap > 0, $"{place}: spots {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void A_piece_of_the_copy_lies_exactly_over_the_same_place_of_the_whole()
    {
        var picture = StagePicture.Load(FindDifferencesScene.Places[0]);
        var whole = Render(picture.After);
        var square = picture.Spots[0].PieceAt(Resolution);
        var piece = VectorArt.Pieces(() => picture.After, [square], Resolution)[0].Texture;

        var (left, top) = ((int)MathF.Round(square.X * Resolution), (int)MathF.Round(square.Y * Resolution));
        for (var y = 1; y < piece.Height - 1; y++)
        {
            for (var x = 1; x < piece.Width - 1; x++)
            {
                // The square is measured from the top but rows count from the bottom. In a whole
                // 100 high, a piece 30 high with its top at 20 begins at row 100 - 20 - 30 = 50.
                var below = whole[left + x, whole.Height - top - piece.Height + y];
                Assert.False(Differs(piece[x, y], below), $"({x}, {y}): {piece[x, y]} where the whole has {below}");
            }
        }
    }

    static Texture Render(string document) =>
        VectorArt.Pieces(() => document, [new Rect(0, 0, StagePicture.Width, StagePicture.Height)], Resolution)[0].Texture;

    /// <summary>
    /// Channels are judged one by one, not summed: a difference of exactly 12 still passes as
    /// equal, and 13 in a single channel is enough to differ.
    /// </summary>
    static bool Differs(Rgba a, Rgba b) =>
        Math.Abs(a.R - b.R) > Tolerance || Math.Abs(a.G - b.G) > Tolerance || Math.Abs(a.B - b.B) > Tolerance
        || Math.Abs(a.A - b.A) > Tolerance;
}
