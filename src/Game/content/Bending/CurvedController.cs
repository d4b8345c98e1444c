using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Bending;

/// <summary>
/// Makes the road ahead wander: each of the four bend values drifts at a constant random rate until it
/// meets one of its bounds, then a new rate is drawn. Rates are drawn in proportion to the game's speed, so
/// a faster run also bends faster. Nothing moves outside play, so a pause or a flight keeps the bend still.
/// </summary>
public sealed class CurvedController : Component
{
    public CurvedWorldBend? myCurved;
    public float maxXBend;
    public float minXBend;
    public float maxXBias;
    public float minXBias;
    public float maxYBend;
    public float minYBend;
    public float maxYBias;
    public float minYBias;
    public FloatPair speedXBend = new(-0.01f, 0.01f);
    public FloatPair speedYBend = new(-0.01f, 0.01f);
    public FloatPair speedXBias = new(-0.01f, 0.01f);
    public FloatPair speedYBias = new(-0.01f, 0.01f);
    public bool mesRunXBend;
    public bool mesRunYBend;
    public bool mesRunXBias;
    public bool mesRunYBias;
    public float valueXBend;
    public float valueYBend;
    public float valueXBias;
    public float valueYBias;

    protected override void Start()
    {
        if (Modules.curvedWorld == 0)
        {
            // Bending is off in the settings; the settings dialog switches this object on again.
            GameObject.SetActive(false);
        }

        myCurved ??= GetComponent<CurvedWorldBend>();
    }

    protected override void FixedUpdate()
    {
        if (Modules.statusGame != StatusGame.play || myCurved == null)
        {
            return;
        }

        myCurved.xBend = Drift(myCurved.xBend, minXBend, maxXBend, speedXBend, ref mesRunXBend, ref valueXBend);
        myCurved.yBend = Drift(myCurved.yBend, minYBend, maxYBend, speedYBend, ref mesRunYBend, ref valueYBend);
        myCurved.xBias = Drift(myCurved.xBias, minXBias, maxXBias, speedXBias, ref mesRunXBias, ref valueXBias);
        myCurved.yBias = Drift(myCurved.yBias, minYBias, maxYBias, speedYBias, ref mesRunYBias, ref valueYBias);
    }

    /// <summary>One physics step of one value: draws a rate when none runs, else moves by it and stops on a bound.</summary>
    private float Drift(float current, float min, float max, FloatPair speed, ref bool running, ref float rate)
    {
        if (!running)
        {
            rate = Modules.lookRandom.Range(speed.x, speed.y) * Modules.speedGame;
            running = true;
            return current;
        }

        var next = current + rate;
        if (next > max)
        {
            running = false;
            return max;
        }

        if (next < min)
        {
            running = false;
            return min;
        }

        return next;
    }
}
