using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Runner;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.City;

/// <summary>Trains: parked ones, some with a ramp onto their roof, and oncoming ones with horn and lights.</summary>
public sealed partial class SegmentBuilder
{
    /// <summary>
    /// A train standing in a lane from <paramref name="d"/> for <paramref name="length"/>; with a ramp, the ramp
    /// comes first and climbs onto the roof, so the hero can run over the train.
    /// </summary>
    public GameObject ParkedTrain(int lane, float d, float length, bool ramp, int colour, int percentShow = 100)
    {
        var run = ramp ? CityLayout.RampRun : 0f;
        var obstacle = Obstacle(ramp ? "TrainWithRamp" : "Train", lane, d, run + length, percentShow);
        var bodyCentre = (0.5f * run) + 0f;
        BuildCar(obstacle, bodyCentre, length, colour, CityPalette.TailLight);
        if (ramp)
        {
            BuildRamp(obstacle, -0.5f * (run + length), run);
        }

        return obstacle;
    }

    /// <summary>A train driving toward the hero; it starts once it is near, sounds its horn and lights up for a hero in its lane.</summary>
    public GameObject OncomingTrain(int lane, float d, float length, float speedMove, int colour, int percentShow = 100)
    {
        var obstacle = Obstacle("OncomingTrain", lane, d, length, percentShow);
        var controller = obstacle.GetComponent<BarrierController>()!;
        controller.speedMove = speedMove;
        controller.audioHorn = CitySounds.TrainHorn;
        BuildCar(obstacle, 0f, length, colour, CityPalette.HeadLight);
        var lights = Parts.Empty(scene, "Lights", new Vector3(0f, 0f, -0.5f * length), obstacle.Transform);
        for (var side = -1; side <= 1; side += 2)
        {
            Look(lights, "Beam", new Vector3(side * 0.6f, 0.8f, -0.08f), new Vector3(0.45f, 0.35f, 0.08f), CityPalette.HeadLight);
        }

        Look(lights, "Warning", new Vector3(0f, 2.75f, -0.08f), new Vector3(0.9f, 0.18f, 0.08f), CityPalette.SignalYellow);
        controller.listLights = lights;
        return obstacle;
    }

    private void BuildCar(GameObject obstacle, float centre, float length, int colour, Material frontLights)
    {
        var body = CityPalette.TrainBodies[Math.Abs(colour) % CityPalette.TrainBodies.Length];
        var h = CityLayout.TrainHeight;
        var w = CityLayout.TrainWidth;
        Solid(obstacle, "Car", new Vector3(0f, h * 0.5f, centre), new Vector3(w, h, length), body, TypeBarrier.normal, TypeFalling.front);
        for (var side = -1; side <= 1; side += 2)
        {
            Look(obstacle, "Windows", new Vector3(side * ((w * 0.5f) + 0.01f), 2.05f, centre), new Vector3(0.04f, 0.75f, length - 2f), CityPalette.TrainWindow);
        }

        Look(obstacle, "Roof", new Vector3(0f, h + 0.06f, centre), new Vector3(w - 0.4f, 0.12f, length - 0.8f), CityPalette.TrainRoof);
        var front = centre - (0.5f * length) - 0.02f;
        Look(obstacle, "Front", new Vector3(0f, 1.9f, front), new Vector3(w - 0.5f, 1.2f, 0.05f), CityPalette.TrainWindow);
        for (var side = -1; side <= 1; side += 2)
        {
            Look(obstacle, "FrontLight", new Vector3(side * 0.65f, 0.8f, front - 0.02f), new Vector3(0.3f, 0.22f, 0.05f), frontLights);
        }

        for (var end = -1; end <= 1; end += 2)
        {
            Look(obstacle, "Bogie", new Vector3(0f, 0.2f, centre + (end * ((0.5f * length) - 1.8f))), new Vector3(w + 0.1f, 0.4f, 2.4f), CityPalette.Bogie);
        }
    }

    /// <summary>
    /// A ramp whose top climbs from the street at <paramref name="start"/> (local to the obstacle) to the roof
    /// <paramref name="run"/> further on. The hero is lifted up it, and a contact with it is never a crash.
    /// </summary>
    private void BuildRamp(GameObject obstacle, float start, float run)
    {
        var rise = CityLayout.TrainHeight;
        const float thickness = 0.3f;
        var angle = MathF.Atan2(rise, run);
        var slope = MathF.Sqrt((rise * rise) + (run * run));
        var tilt = Rotation.Euler(-angle * MathUtil.Rad2Deg, 0f, 0f);
        if (Vector3.Transform(Vector3.UnitZ, tilt).Y < 0f)
        {
            tilt = Rotation.Euler(angle * MathUtil.Rad2Deg, 0f, 0f);
        }

        var up = Vector3.Transform(Vector3.UnitY, tilt);
        var topMiddle = new Vector3(0f, rise * 0.5f, start + (run * 0.5f));
        var ramp = Solid(obstacle, "Ramp", topMiddle - (up * (thickness * 0.5f)), new Vector3(CityLayout.TrainWidth, thickness, slope), CityPalette.Hazard, TypeBarrier.neverFall, TypeFalling.front);
        ramp.Transform.LocalRotation = tilt;
        ramp.GetComponent<BarrierInformation>()!.neverDestroy = true;
    }
}
