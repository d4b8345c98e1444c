using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Items;

/// <summary>
/// A pick-up on the track: a coin group, a key, a power-up, a token or a marker. Each time its segment is
/// laid it decides whether it shows (or gives way to its substitute); a coin group keeps its coins hidden
/// until it comes within <see cref="Modules.rangeShowCoin"/> of the hero, and its model spins while it lives.
/// What collecting it does is the hero's business.
/// </summary>
public sealed partial class ItemInformation : Component
{
    public TypeItems typeItem = TypeItems.coin;

    /// <summary>Chance in percent that the pick-up shows when its segment is laid.</summary>
    public int percentShow = 100;

    /// <summary>Shown in its place when it does not show.</summary>
    public GameObject? objectOther;

    /// <summary>What the camera follows for a moment at a gate.</summary>
    public GameObject? pointFllow;

    /// <summary>The model that spins; a token's is made afresh each lay.</summary>
    public GameObject? meshShow;

    /// <summary>Degrees per second about the vertical axis.</summary>
    public float speedRotate = 50f;

    /// <summary>Hangs in the air: shown only while the hero flies.</summary>
    public bool heightItem;

    /// <summary>A letter token's letter, and its place in the challenge word.</summary>
    public string valueText = string.Empty;
    public int indexText = -1;

    /// <summary>The children are still hidden and wait to be revealed.</summary>
    public bool checkShowItems;

    /// <summary>Prepared and live.</summary>
    public bool startNow;

    private float spinDegrees;
    private System.Numerics.Quaternion spinTurn;
    private bool spinKnown;

    /// <summary>A coin group whose coins can be seen (its first child is shown).</summary>
    public bool IsRevealed => Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.ActiveSelf;

    /// <summary>The group is on its way to a magnet, which will count it on arrival.</summary>
    public bool IsFlyingToMagnet => GetComponent<MoveToMagnet>() != null;

    /// <summary>Prepares the pick-up for a new lay of its segment: shown, substituted or hidden.</summary>
    public void CallStart()
    {
        // A coin still flying to a magnet from the segment's last lay comes home first, so it is laid
        // where it was built and not wherever its flight had got to.
        GetComponent<MoveToMagnet>()?.CancelFlight();

        if (!AllowedNow())
        {
            GameObject.SetActive(false);
            return;
        }

        if (World.Random.Range(0, 100) >= percentShow)
        {
            ShowSubstitute();
            return;
        }

        if (typeItem == TypeItems.coin || heightItem)
        {
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                Transform.GetChild(i).GameObject.SetActive(false);
            }

            checkShowItems = true;
        }

        if (typeItem == TypeItems.challenge && !PrepareLetterToken())
        {
            GameObject.SetActive(false);
            return;
        }

        if (typeItem == TypeItems.missions)
        {
            PrepareMissionToken();
        }

        startNow = true;
    }

    /// <summary>No longer live: collected, delivered by a magnet or cleared; the model stands straight again.</summary>
    public void ResetItem()
    {
        startNow = false;
        if (meshShow != null && !meshShow.IsDestroyed)
        {
            meshShow.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        }
    }

    protected override void FixedUpdate()
    {
        if (!startNow)
        {
            return;
        }

        if (meshShow != null && !meshShow.IsDestroyed && meshShow.ActiveSelf)
        {
            var t = meshShow.Transform;
            t.LocalRotation *= SpinStep(speedRotate * Time.DeltaTime);
        }

        if (Modules.statusGame == StatusGame.play && Transform.Position.Z <= -Modules.rangeHireBack)
        {
            GameObject.SetActive(false);
            return;
        }

        if (typeItem == TypeItems.coin || heightItem)
        {
            UpdateShowItems();
        }
    }

    /// <summary>Shows the hidden coins once they are close ahead of the hero, at the right moment of a flight.</summary>
    public void UpdateShowItems()
    {
        if (!checkShowItems)
        {
            return;
        }

        var flying = Modules.useRocket || Modules.useCable;
        if (heightItem ? !(Modules.useJumper || flying) : flying)
        {
            return;
        }

        var z = Transform.Position.Z;
        var heroZ = Modules.mainCharacter is { IsDestroyed: false } hero ? hero.Transform.Position.Z : 0f;
        // The magnet check looks through the components, so it comes after the cheap distance test.
        if (z > Modules.rangeShowCoin || z <= heroZ || IsFlyingToMagnet)
        {
            return;
        }

        if (Modules.reducedEffect <= 1 && Modules.statusGame == StatusGame.play)
        {
            HighItemsController.Find()?.PlayEffectCoin(GameObject);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(true);
        }

        checkShowItems = false;
    }

    /// <summary>
    /// The turn of one physics step. The speed and the step hardly ever change, so the turn is worked out
    /// again only when the angle does: well over a hundred pick-ups spin every step.
    /// </summary>
    private System.Numerics.Quaternion SpinStep(float degrees)
    {
        if (BitConverter.SingleToInt32Bits(degrees) != BitConverter.SingleToInt32Bits(spinDegrees) || !spinKnown)
        {
            spinDegrees = degrees;
            spinTurn = Rotation.Euler(0f, degrees, 0f);
            spinKnown = true;
        }

        return spinTurn;
    }

    /// <summary>Whether the game's state lets the pick-up be laid at all.</summary>
    private bool AllowedNow()
    {
        if (Modules.gameGuide == "YES")
        {
            return false;
        }

        var outsideTakeOff = Transform.Position.Z > Modules.rangeTakeOff;
        var allowed = Modules.statusGame switch
        {
            StatusGame.play => true,
            StatusGame.menu or StatusGame.start or StatusGame.flyScene => outsideTakeOff,
            StatusGame.bonusEffect => Modules.useBonus || outsideTakeOff,
            _ => false,
        };
        if (!allowed || ((Modules.useRocket || Modules.useCable) && !heightItem))
        {
            return false;
        }

        return typeItem switch
        {
            TypeItems.missions => Modules.dataMissionsUse.Length > 0,
            TypeItems.challenge => Modules.dataChallengeUse.Length > 0,
            _ => true,
        };
    }

    private void ShowSubstitute()
    {
        var other = objectOther;
        if (other != null && !other.IsDestroyed)
        {
            other.SetActive(true);
            if (!SegmentContent.Prepare(other))
            {
                SegmentContent.PrepareGroup(other);
            }
        }

        GameObject.SetActive(false);
    }
}
