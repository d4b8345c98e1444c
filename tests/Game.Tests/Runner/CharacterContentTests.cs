/*
 * Checks the character and board tables, the skeleton's bone names, and the clips that the hero's
 * fields name. Tests about attachment and clip roles build a full hero, while the pose tests use a
 * bare figure from Figure, so nothing but the test chooses its clip. PoseAt then freezes that
 * figure at one moment of a clip and returns where a bone is in the world. All of them share the
 * pose gallery scene loaded in the constructor.
 */
using System.Numerics;
using System.Reflection;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>The characters and boards as content: codes, bones, a clip behind every role, and clips that pose as their role says.</summary>
public sealed class CharacterContentTests
{
    /// <summary>
    /// Bones are looked up by these exact names beneath the hero, and item records name their bone
    /// the same way, as the magnet's "hand_R" does, so renaming a bone also means changing the
    /// records that use it.
    /// </summary>
    private static readonly string[] BoneNames =
    {
        "root", "hips", "spine", "chest", "neck", "head",
        "upperArm_L", "lowerArm_L", "hand_L", "upperArm_R", "lowerArm_R", "hand_R",
        "upperLeg_L", "lowerLeg_L", "foot_L", "upperLeg_R", "lowerLeg_R", "foot_R",
    };

    private readonly GameWorld game = new();
    private readonly Scene scene;

    public CharacterContentTests()
    {
        scene = game.Load(PoseGalleryScene.Name);
    }

    public static TheoryData<string> CharacterCodes() => new() { "001", "002", "003", "004", "005", "006", "007" };

    [Fact]
    public void SevenCharactersAndTenBoardsCarryTheCodesInOrderAndLookApart()
    {
        var characters = CharacterLooks.All;
        var boards = HoverboardLooks.All;

        Assert.Equal(["001", "002", "003", "004", "005", "006", "007"], characters.Select(c => c.Code));
        // The format "000" pads to three digits, so the expected codes run from "001" to "010".
        Assert.Equal(Enumerable.Range(1, 10).Select(i => i.ToString("000")), boards.Select(b => b.Code));
        Assert.Equal(characters.Count, characters.Select(c => c.Name).Distinct().Count());
        Assert.Equal(boards.Count, boards.Select(b => b.Name).Distinct().Count());
        // The tuples are compared as a whole: two characters may share a top colour as long as
        // their hair colour or head differs.
        Assert.Equal(characters.Count, characters.Select(c => (c.Top.Color, c.Hair.Color, c.Head)).Distinct().Count());
        Assert.Equal(boards.Count, boards.Select(b => (b.Deck.Color, b.Pattern)).Distinct().Count());
        // The list starts at index 0 and the codes at "001", so index 3 holds "004". Find must
        // return that very object and not an equal one, and null for a code that is not listed.
        Assert.Same(CharacterLooks.All[3], CharacterLooks.Find("004"));
        Assert.Null(CharacterLooks.Find("008"));
    }

    [Theory]
    [MemberData(nameof(CharacterCodes))]
    public void EveryCharacterHasTheNamedBonesThatItemsAreAttachedTo(string code)
    {
        var hero = CharacterBuilder.Build(scene, CharacterLooks.Find(code)!, new Vector3(30f, 0f, 0f));

        foreach (var bone in BoneNames)
        {
            Assert.True(Modules.GetChildGameObject(hero.GameObject, bone) != null, $"character {code} lacks the bone '{bone}'");
        }

        // A magnet placed by its record on the right hand follows that hand.
        var magnet = Parts.Empty(scene, "MagnetTemplate", Vector3.Zero);
        // The record carries the code of the character under test, and the same code is passed to
        // SetModelUseItem, so the bone named here decides the copy's parent.
        magnet.AddComponent<ItemAddHero>().setupItem.Add(new SetupItemBody { codeBody = code, nameBoneAdd = "hand_R", localPoint = new Vector3(0f, -0.1f, 0f) });
        var copy = Modules.SetModelUseItem(hero.Transform, code, magnet, "Magnet", false);
        Assert.NotNull(copy);
        Assert.Equal("hand_R", copy.Transform.Parent!.GameObject.Name);
    }

    [Fact]
    public void EveryClipRoleOfTheHeroNamesAClipOnItsPlayerAndEveryClipIsUsed()
    {
        var hero = CharacterBuilder.Build(scene, CharacterLooks.Zel, new Vector3(30f, 0f, 0f));
        var player = hero.aniHero!;
        var used = new HashSet<string>();
        var roles = 0;
        // The roles are found by field name through reflection, so a new public field starting
        // with "ani" or "modelIdel" is checked without touching this loop. The field aniHero
        // shares the prefix but holds the player itself, so it is left out.
        foreach (var field in typeof(HeroController).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var role = field.Name.StartsWith("ani", StringComparison.Ordinal) || field.Name.StartsWith("modelIdel", StringComparison.Ordinal);
            if (!role || field.Name == nameof(HeroController.aniHero))
            {
                continue;
            }

            // A role holds either one clip name or a list of variants. A null field matches
            // neither pattern and throws, just like a field of another type.
            var names = field.GetValue(hero) switch
            {
                string one => new List<string> { one },
                List<string> many => many,
                _ => throw new InvalidOperationException($"{field.Name} is not a clip field"),
            };
            roles++;
            // An empty list would pass through the loop below without a single check, so it is
            // refused here.
            Assert.True(names.Count > 0, $"{field.Name} holds no variant");
            foreach (var name in names)
            {
                Assert.True(player.HasClip(name), $"{field.Name} names '{name}', which the player lacks");
                used.Add(name);
            }
        }

        // Guards the name filter: if it stopped matching, the loop would check nothing and still
        // pass. Adding or removing a role field means changing this number.
        Assert.Equal(65, roles);
        // The set counts a clip once however many roles share it. Each name in it was found on the
        // player above, so equal counts mean that no clip on the player is left without a role.
        Assert.Equal(player.ClipCount, used.Count);
    }

    [Fact]
    public void EveryClipAnimatesOnlyBonesOfTheSkeletonAndEndsWithinItsLength()
    {
        var player = Figure(new Vector3(30f, 0f, 0f));
        foreach (var clip in player.Clips)
        {
            Assert.True(clip.Length > 0.1f, $"{clip.Name} is {clip.Length} s long");
            // Every clip has to be sampled before the log is read, because the assertion below
            // looks for complaints written while the clips are applied to the skeleton.
            player.Play(clip.Name);
            player.Sample();
        }

        // This matches part of a log message, so the text here must follow the wording of that
        // message.
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("which is not under", StringComparison.Ordinal));
    }

    /// <summary>
    /// The columns are clip, phase from 0 to 1, bone, axis, and the allowed range in units from the
    /// figure's own position. A bound of -99 or 99 leaves that side open: "head", 'y', -99, 0.9
    /// only asks that the head be no higher than 0.9.
    /// </summary>
    [Theory]
    [InlineData(HeroClipNames.Roll, 0.5f, "head", 'y', -99f, 0.9f)] // curled up low
    [InlineData(HeroClipNames.RollSlide, 0.5f, "head", 'y', -99f, 1.2f)]
    [InlineData(HeroClipNames.JumpTuck, 0.5f, "foot_L", 'y', 0.35f, 99f)] // knees pulled up
    [InlineData(HeroClipNames.LeanLeft, 0.5f, "head", 'x', -99f, -0.05f)] // towards the left lane
    [InlineData(HeroClipNames.LeanRight, 0.5f, "head", 'x', 0.05f, 99f)]
    [InlineData(HeroClipNames.MenuIdle, 0.3f, "head", 'y', 1.4f, 99f)] // standing
    [InlineData(HeroClipNames.Fall, 0.5f, "hand_L", 'y', 1.2f, 99f)] // arms thrown up
    [InlineData(HeroClipNames.CrashBack, 1f, "head", 'y', -99f, 0.7f)] // down on the ground
    [InlineData(HeroClipNames.CrashFront, 1f, "head", 'y', -99f, 0.7f)]
    [InlineData(HeroClipNames.BalloonSteer, 0.5f, "hand_R", 'y', 1.5f, 99f)] // holding on above the head
    [InlineData(HeroClipNames.ResultWin, 0f, "hand_L", 'y', 1.7f, 99f)] // both fists high over the head
    [InlineData(HeroClipNames.ResultWin, 0.5f, "hand_R", 'y', 1.7f, 99f)]
    [InlineData(HeroClipNames.ResultLose, 0.5f, "hand_L", 'y', -99f, 1.0f)] // arms hanging
    [InlineData(HeroClipNames.ResultLose, 0.5f, "head", 'z', 0.12f, 99f)] // head hung forward
    public void ClipsPoseAsTheirRoleSays(string clip, float phase, string bone, char axis, float min, float max)
    {
        var player = Figure(new Vector3(30f, 0f, 0f));
        var at = PoseAt(player, clip, phase, bone) - new Vector3(30f, 0f, 0f);

        // Any axis letter other than 'x' or 'y' reads z.
        var value = axis switch { 'x' => at.X, 'y' => at.Y, _ => at.Z };
        Assert.InRange(value, min, max);
    }

    [Fact]
    public void TheRunningClipSwingsTheFeetInTurn()
    {
        var player = Figure(Vector3.Zero);

        // Each value is the left foot's z minus the right foot's, taken at two moments half a
        // cycle apart. In a proper stride the lead changes over, so the two values have opposite
        // signs.
        var first = PoseAt(player, HeroClipNames.Run, 0.25f, "foot_L").Z - PoseAt(player, HeroClipNames.Run, 0.25f, "foot_R").Z;
        var second = PoseAt(player, HeroClipNames.Run, 0.75f, "foot_L").Z - PoseAt(player, HeroClipNames.Run, 0.75f, "foot_R").Z;

        // The minimum distance comes first because the sign of a difference near zero would say
        // nothing about which foot leads.
        Assert.True(MathF.Abs(first) > 0.15f && MathF.Abs(second) > 0.15f, $"stride {first} / {second}");
        Assert.True(MathF.Sign(first) != MathF.Sign(second), "the same foot leads all the time");
    }

    /// <summary>A bare figure with every clip, not driven by a hero.</summary>
    private AnimationPlayer Figure(Vector3 at)
    {
        var model = HumanoidBuilder.Build(scene, CharacterLooks.Zel, null);
        model.Transform.Position = at;
        var player = model.AddComponent<AnimationPlayer>();
        foreach (var clip in HeroClipLibrary.Get(3f))
        {
            player.AddClip(clip);
        }

        return player;
    }

    /// <summary>
    /// Turns the phase into a time within the clip, so 0.25 of a clip 0.8 s long is sampled at 0.2
    /// s. Sample poses the bones at once, with no frame run in between, and the result is a world
    /// position that still contains the figure's own place.
    /// </summary>
    private static Vector3 PoseAt(AnimationPlayer player, string clip, float phase, string bone)
    {
        player.Play(clip);
        var state = player[clip]!;
        state.Time = phase * state.Length;
        player.Sample();
        return Modules.GetChildGameObject(player.GameObject, bone)!.Transform.Position;
    }
}
