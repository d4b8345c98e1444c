/*
 * Builds the templates of three districts, one method for each, called from BuildAll with a shared
 * list. A template starts as a SegmentBuilder with a code, a length and a district; obstacles are
 * added by lane and distance, and Build then yields the object that goes into the list. The codes
 * tie the templates to the track: CityTrack.SceneCodes lists them and Substitutes refers to them,
 * so a renamed segment must be renamed there too.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Content.City;

/// <summary>The rail yard, the harbour and the bonus road.</summary>
public static partial class CitySegments
{
    private static void BuildRailYard(Scene scene, Transform holder, List<GameObject> into)
    {
        const CityDistrict yard = CityDistrict.RailYard;

        var y0 = new SegmentBuilder(scene, holder, "Y0", 40f, yard);
        y0.SignalGantry(20f);
        into.Add(y0.Build());

        // Y7 mirrors this layout, left for right, at the same distances and length, so a change to
        // one belongs in the other if they are to stay a pair.
        var y1 = new SegmentBuilder(scene, holder, "Y1", 60f, yard).Substitutes(40, "Y7").NotForMenu();
        y1.ParkedTrain(-1, 12f, 30f, ramp: false, colour: 4);
        y1.ParkedTrain(0, 14f, 24f, ramp: true, colour: 1);
        y1.LowBarrier(1, 18f);
        y1.HighBarrier(1, 34f);
        into.Add(y1.Build());

        var y2 = new SegmentBuilder(scene, holder, "Y2", 62f, yard).NotForMenu();
        y2.OncomingTrain(0, 48f, 12f, OncomingSpeed, colour: 3);
        // Parked late enough that a hero in its lane can wait there for the oncoming train to pass.
        y2.ParkedTrain(-1, 31f, 24f, ramp: false, colour: 0);
        y2.LowBarrier(1, 24f);
        y2.SlowPile(1, 40f);
        into.Add(y2.Build());

        var y3 = new SegmentBuilder(scene, holder, "Y3", 58f, yard).NotForMenu();
        y3.OncomingTrain(-1, 46f, 10f, OncomingSpeed, colour: 2);
        y3.ParkedTrain(1, 14f, 22f, ramp: true, colour: 3);
        y3.HighBarrier(0, 20f);
        y3.LowBarrier(0, 36f);
        into.Add(y3.Build());

        var y4 = new SegmentBuilder(scene, holder, "Y4", 54f, yard).NotForMenu();
        y4.ParkedTrain(-1, 12f, 20f, ramp: true, colour: 0);
        y4.ParkedTrain(1, 22f, 20f, ramp: true, colour: 4);
        y4.SlowPile(0, 25f);
        into.Add(y4.Build());

        var y5 = new SegmentBuilder(scene, holder, "Y5", 52f, yard).NotForMenu();
        y5.Tunnel(4f, 46f, Color.FromBytes(150, 96, 76));
        y5.ParkedTrain(0, 12f, 20f, ramp: true, colour: 2);
        y5.HighBarrier(-1, 22f);
        y5.LowBarrier(1, 28f);
        into.Add(y5.Build());

        var y6 = new SegmentBuilder(scene, holder, "Y6", 48f, yard).NotForMenu();
        // The line x = -0.5 × 2.5 = -1.25 lies between the left and middle lanes. The wall is 2.6
        // high from 14 to 36, so a hero who enters on the left stays there and has to roll under
        // the bar at 22.
        y6.LaneDivider(-0.5f * CityLayout.LaneWidth, 14f, 36f);
        y6.HighBarrier(-1, 22f);
        y6.LowBarrier(0, 18f);
        y6.LowBarrier(0, 30f);
        y6.HighBarrier(1, 26f);
        into.Add(y6.Build());

        var y7 = new SegmentBuilder(scene, holder, "Y7", 60f, yard).NotForMenu();
        y7.ParkedTrain(1, 12f, 30f, ramp: false, colour: 1);
        y7.ParkedTrain(0, 14f, 24f, ramp: true, colour: 0);
        y7.LowBarrier(-1, 18f);
        y7.HighBarrier(-1, 34f);
        into.Add(y7.Build());

        var y8 = new SegmentBuilder(scene, holder, "Y8", 48f, yard).Substitutes(20, "Y4").NotForMenu();
        y8.LowBarrier(-1, 14f);
        y8.HighBarrier(0, 14f);
        var train = y8.ParkedTrain(1, 12f, 14f, ramp: false, colour: 2, percentShow: 60);
        // The train has to exist first, since Instead stores the pile in the train's
        // BarrierController. The pile stands in the same lane and only slows the hero, so the
        // right lane can be run through when the train does not show.
        y8.Instead(train, s => s.SlowPile(1, 16f));
        y8.HighBarrier(-1, 30f);
        y8.LowBarrier(0, 32f);
        into.Add(y8.Build());

        // As the last code of its scene, this segment gets the camera gates from
        // CityTrack.BuildPool.
        var y9 = new SegmentBuilder(scene, holder, "Y9", 40f, yard);
        y9.SlowPile(-1, 24f);
        y9.SlowPile(1, 24f);
        into.Add(y9.Build());
    }

    private static void BuildHarbour(Scene scene, Transform holder, List<GameObject> into)
    {
        const CityDistrict harbour = CityDistrict.Harbour;

        into.Add(new SegmentBuilder(scene, holder, "H0", 40f, harbour).Build());

        var h1 = new SegmentBuilder(scene, holder, "H1", 44f, harbour).Substitutes(40, "H9").NotForMenu();
        // Naming all three lanes makes the gap a canal: the pavements open too and the water is 60
        // wide. No lane leads past it, so its 4.5 units must stay short enough to jump.
        h1.Gap(20f, 24.5f, -1, 0, 1);
        into.Add(h1.Build());

        var h2 = new SegmentBuilder(scene, holder, "H2", 50f, harbour).NotForMenu();
        // With two lanes named, the pavements stay and the water is 7.5 wide, the street alone.
        // The gap can be 10 units long because the middle lane keeps its ground.
        h2.Gap(18f, 28f, -1, 1);
        h2.LowBarrier(0, 14f);
        into.Add(h2.Build());

        var h3 = new SegmentBuilder(scene, holder, "H3", 50f, harbour).NotForMenu();
        h3.ParkedTrain(0, 10f, 18f, ramp: true, colour: 4);
        h3.Gap(22f, 27f, -1, 1);
        into.Add(h3.Build());

        var h4 = new SegmentBuilder(scene, holder, "H4", 46f, harbour).Substitutes(30, "H8").NotForMenu();
        h4.HighBarrier(-1, 14f);
        h4.HighBarrier(0, 22f);
        h4.HighBarrier(1, 30f);
        h4.LowBarrier(-1, 34f);
        into.Add(h4.Build());

        var h5 = new SegmentBuilder(scene, holder, "H5", 60f, harbour).NotForMenu();
        var oncoming = h5.OncomingTrain(1, 46f, 12f, OncomingSpeed, colour: 0, percentShow: 80);
        h5.Instead(oncoming, s => s.ParkedTrain(1, 46f, 12f, ramp: false, colour: 2));
        h5.LowBarrier(0, 18f);
        h5.SlowPile(-1, 28f);
        into.Add(h5.Build());

        var h6 = new SegmentBuilder(scene, holder, "H6", 48f, harbour).NotForMenu();
        h6.Tunnel(8f, 42f, Color.FromBytes(96, 150, 190));
        h6.HighBarrier(0, 20f);
        h6.LowBarrier(-1, 24f);
        h6.LowBarrier(1, 32f);
        into.Add(h6.Build());

        var h7 = new SegmentBuilder(scene, holder, "H7", 52f, harbour).NotForMenu();
        // Between the two canals lie 34 - 18 = 16 units of ground, on which the hero lands and
        // jumps again.
        h7.Gap(14f, 18f, -1, 0, 1);
        h7.Gap(34f, 38f, -1, 0, 1);
        into.Add(h7.Build());

        var h8 = new SegmentBuilder(scene, holder, "H8", 44f, harbour).NotForMenu();
        h8.SlowPile(0, 16f);
        h8.LowBarrier(-1, 20f);
        h8.HighBarrier(1, 20f);
        into.Add(h8.Build());

        var h9 = new SegmentBuilder(scene, holder, "H9", 44f, harbour).NotForMenu();
        h9.Gap(22f, 25f, -1, 0, 1);
        h9.LowBarrier(1, 12f);
        into.Add(h9.Build());
    }

    private static void BuildSky(Scene scene, Transform holder, List<GameObject> into)
    {
        // The bonus road has no obstacles. CityTrack repeats these three codes to ten entries: 4 ×
        // 40 + 3 × 48 + 3 × 32 = 400 units in all.
        into.Add(new SegmentBuilder(scene, holder, "K0", 40f, CityDistrict.Sky).Build());
        into.Add(new SegmentBuilder(scene, holder, "K1", 48f, CityDistrict.Sky).Build());
        into.Add(new SegmentBuilder(scene, holder, "K2", 32f, CityDistrict.Sky).Build());
    }
}
