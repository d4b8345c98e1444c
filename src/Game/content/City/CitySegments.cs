/*
 * Gathers the segment templates of all four districts into one list and lays out the downtown
 * ones. BuildAll runs the district methods one after another, and each appends its finished
 * objects. CityTrack.BuildPool passes an inactive holder, adds pickups to the templates and gives
 * them to the pool, which gets the running order separately, as codes. A new segment therefore
 * needs both a build here and a code in CityTrack.SceneCodes.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Content.City;

/// <summary>
/// Every segment of the city, by district: downtown towers, the rail yard, the harbour with its canals, and
/// the golden bonus road in the sky. Lanes are −1 (left), 0 (middle) and 1 (right); distances run from the
/// segment's near end. Each one leaves at least one lane open at every point, which the track's tests check.
/// </summary>
public static partial class CitySegments
{
    /// <summary>Train speed toward the hero, per physics step at game speed 1 (10 units a second).</summary>
    public const float OncomingSpeed = -0.2f;

    /// <summary>Builds every template under <paramref name="holder"/>.</summary>
    public static List<GameObject> BuildAll(Scene scene, Transform holder)
    {
        var templates = new List<GameObject>();
        BuildDowntown(scene, holder, templates);
        BuildRailYard(scene, holder, templates);
        BuildHarbour(scene, holder, templates);
        BuildSky(scene, holder, templates);
        return templates;
    }

    private static void BuildDowntown(Scene scene, Transform holder, List<GameObject> into)
    {
        const CityDistrict town = CityDistrict.Downtown;

        var d0 = new SegmentBuilder(scene, holder, "D0", 40f, town);
        d0.SignalGantry(22f);
        into.Add(d0.Build());

        // At 14 only the middle lane is clear and at 28 only the two sides, so a hero who does not
        // jump has to change lanes in between.
        var d1 = new SegmentBuilder(scene, holder, "D1", 44f, town).Substitutes(35, "D7").NotForMenu();
        d1.LowBarrier(-1, 14f);
        d1.LowBarrier(1, 14f);
        d1.LowBarrier(0, 28f);
        into.Add(d1.Build());

        var d2 = new SegmentBuilder(scene, holder, "D2", 46f, town).Substitutes(25, "DA").NotForMenu();
        d2.HighBarrier(0, 16f);
        d2.LowBarrier(-1, 16f);
        var high = d2.HighBarrier(1, 30f, percentShow: 70);
        // The callback has to build through s: Instead switches that builder's parent for
        // obstacles during the call and switches it back afterwards, so the next barrier is an
        // ordinary one again. When the bar does not show, the hero jumps at 30 instead of rolling.
        d2.Instead(high, s => s.LowBarrier(1, 30f));
        d2.LowBarrier(-1, 32f);
        into.Add(d2.Build());

        var d3 = new SegmentBuilder(scene, holder, "D3", 50f, town).Substitutes(30, "D4").NotForMenu();
        d3.ParkedTrain(0, 8f, 16f, ramp: true, colour: 0);
        d3.LowBarrier(-1, 20f);
        d3.SlowPile(1, 36f);
        into.Add(d3.Build());

        var d4 = new SegmentBuilder(scene, holder, "D4", 52f, town).NotForMenu();
        d4.ParkedTrain(-1, 12f, 20f, ramp: false, colour: 1);
        d4.ParkedTrain(1, 12f, 18f, ramp: true, colour: 2);
        d4.HighBarrier(0, 24f);
        into.Add(d4.Build());

        var d5 = new SegmentBuilder(scene, holder, "D5", 58f, town).NotForMenu();
        d5.ParkedTrain(-1, 18f, 20f, ramp: false, colour: 3);
        d5.ParkedTrain(1, 18f, 20f, ramp: false, colour: 4);
        // Trains stand in all three lanes, so the ramp on the middle one is the way through, over
        // its roof. Without it the segment would be closed.
        d5.ParkedTrain(0, 12f, 24f, ramp: true, colour: 0);
        into.Add(d5.Build());

        var d6 = new SegmentBuilder(scene, holder, "D6", 70f, town).NotForMenu();
        d6.OncomingTrain(1, 50f, 14f, OncomingSpeed, colour: 1);
        d6.LowBarrier(-1, 20f);
        d6.HighBarrier(0, 30f);
        d6.HighBarrier(-1, 44f);
        into.Add(d6.Build());

        var d7 = new SegmentBuilder(scene, holder, "D7", 44f, town).NotForMenu();
        d7.LowBarrier(0, 14f);
        d7.LowBarrier(-1, 28f);
        d7.HighBarrier(1, 28f);
        into.Add(d7.Build());

        var d8 = new SegmentBuilder(scene, holder, "D8", 50f, town).NotForMenu();
        d8.Tunnel(6f, 44f, Color.FromBytes(150, 150, 165));
        d8.ParkedTrain(-1, 12f, 16f, ramp: false, colour: 2);
        d8.LowBarrier(0, 22f);
        d8.HighBarrier(1, 32f);
        into.Add(d8.Build());

        var d9 = new SegmentBuilder(scene, holder, "D9", 46f, town).NotForMenu();
        d9.LowBarrier(0, 12f);
        d9.Gap(24f, 28f, -1, 0, 1);
        into.Add(d9.Build());

        var da = new SegmentBuilder(scene, holder, "DA", 42f, town).NotForMenu();
        da.SlowPile(0, 16f);
        da.SlowPile(1, 16f);
        da.LowBarrier(-1, 26f);
        into.Add(da.Build());

        var db = new SegmentBuilder(scene, holder, "DB", 52f, town).NotForMenu();
        // Walls at x = -1.25 and 1.25 split the street from 12 to 40, so the hero keeps the lane
        // chosen before 12. Each lane must therefore be passable by itself: a jump on the left at
        // 20, a roll in the middle at 26, a jump on the right at 32.
        db.LaneDivider(-0.5f * CityLayout.LaneWidth, 12f, 40f);
        db.LaneDivider(0.5f * CityLayout.LaneWidth, 12f, 40f);
        db.LowBarrier(-1, 20f);
        db.HighBarrier(0, 26f);
        db.LowBarrier(1, 32f);
        into.Add(db.Build());
    }
}
