/*
 * Compares the static fields of Modules, found by name through reflection, with values written in
 * the test rows. The constructor resets the registry first, and the tests then read a field, or
 * change the registry and read it again. Plain values, number pairs, text lists, server addresses
 * and unregistered references have separate tests, because each kind is written and compared
 * differently. One further test fixes the numbering of two shared enumerations and does not read
 * the registry.
 */
using System.Collections;
using System.Reflection;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.State;

/// <summary>
/// Every registry field as the game starts: its name, its type and its first value, written out by hand
/// from the game's design tables so that a changed default or a renamed field shows up here.
/// </summary>
public sealed class RegistryInitialValueTests
{
    /// <summary>
    /// The test framework builds a new instance for each row, so the reset runs before each one.
    /// Modules is static and keeps what an earlier test wrote; without the reset a result would
    /// depend on the order of the tests.
    /// </summary>
    public RegistryInitialValueTests() => RegistryReset.Apply();

    /// <summary>
    /// To change a default or add a simple field, change the matching row as well. The literal must
    /// have the field's exact type: 100f for a float, 100 for an int, and the enumeration member
    /// itself for statusGame.
    /// </summary>
    [Theory]
    // persistent totals and unlocks
    [InlineData("versionCode", 2)]
    [InlineData("totalKey", 10)]
    [InlineData("totalCoin", 0)]
    [InlineData("totalScore", 100f)]
    [InlineData("totalSkis", 5)]
    [InlineData("totalScoreBooster", 0)]
    [InlineData("totalHeadStart", 0)]
    [InlineData("codeHeroUse", "001")]
    [InlineData("codeSkisUse", "001")]
    [InlineData("levelUpgradePower", 0)]
    [InlineData("levelUpgradeMagnet", 0)]
    [InlineData("levelUpgradeRocket", 0)]
    [InlineData("levelUpgradeXPoint", 0)]
    [InlineData("levelUpgradeCable", 0)]
    [InlineData("levelUpgradeSkis", 0)]
    [InlineData("gameGuide", "YES")]
    [InlineData("bonusFacebook", "No")]
    [InlineData("coinMaxInvite", 5000)]
    [InlineData("clickRate", 0)]
    [InlineData("totalUseGame", 0)]
    [InlineData("bonusFirst", 0)]
    [InlineData("bonusWin", 0)]
    [InlineData("totalWin", 0)]
    [InlineData("namePlayOnline", "")]
    [InlineData("nameRoomOnline", "")]
    // settings
    [InlineData("indexLanguage", 0)]
    [InlineData("autoCheckLang", 1)]
    [InlineData("volumeBackground", 1)]
    [InlineData("volumeAction", 1)]
    [InlineData("reducedEffect", 0)]
    [InlineData("skyEffect", 0)]
    [InlineData("valueSensitivity", 60)]
    [InlineData("countryEnemy", 1)]
    [InlineData("curvedWorld", 1)]
    // track resume state
    [InlineData("indexTypeTerrain", 0)]
    [InlineData("indexRunTerrain", 0)]
    [InlineData("pointRunTerrain", 0f)]
    [InlineData("pointHeroTerrain", 0f)]
    [InlineData("listCodeTerrain", "")]
    // missions and challenges
    [InlineData("newMissions", false)]
    [InlineData("newChallenge", false)]
    [InlineData("dataMissionsUse", "")]
    [InlineData("dataChallengeUse", "")]
    [InlineData("dataMissionsNew", "")]
    [InlineData("dataChallengeNew", "")]
    [InlineData("dataMissionsOld", "")]
    [InlineData("dataChallengeOld", "")]
    [InlineData("indexItemMissions", 0)]
    [InlineData("totalItemMissions", 0)]
    [InlineData("runItemMissions", 0)]
    [InlineData("indexBonusMissions", 0)]
    [InlineData("totalBonusMissions", 0)]
    [InlineData("indexBonusChallenge", 0)]
    [InlineData("totalBonusChallenge", 0)]
    [InlineData("autoGetMissions", true)]
    [InlineData("autoGetChallenge", true)]
    // the run in progress
    [InlineData("statusGame", StatusGame.menu)]
    [InlineData("startBonusRoad", false)]
    [InlineData("speedGame", 0.78f)]
    [InlineData("coinPlayer", 0)]
    [InlineData("scorePlayer", 0f)]
    [InlineData("totalScoreNow", 0f)]
    [InlineData("xPointPlayer", 1)]
    [InlineData("numberXpoint", 1)]
    [InlineData("timeSaveMe", 0)]
    [InlineData("totalMysteryBox", 0)]
    [InlineData("showScorePlay", false)]
    [InlineData("autoTapPlay", false)]
    [InlineData("nextPageOpenBox", "ShowAchievement")]
    [InlineData("useSkis", false)]
    [InlineData("usePower", false)]
    [InlineData("useMagnet", false)]
    [InlineData("useRocket", false)]
    [InlineData("useJumper", false)]
    [InlineData("useXPoint", false)]
    [InlineData("useCable", false)]
    [InlineData("useBonus", false)]
    [InlineData("allowUseHoverbike", true)]
    [InlineData("distanceEnemy", 1)]
    [InlineData("speedAddMoreUse", 1f)]
    [InlineData("runAffterDownBonus", false)]
    [InlineData("runGameOverEffect", false)]
    [InlineData("getPointFirst", false)]
    [InlineData("stepGuide", 0)]
    [InlineData("pitchCoin", 0.95f)]
    [InlineData("oldTime", 0f)]
    [InlineData("oldTimePlayCoin", 0f)]
    [InlineData("startViewOnline", false)]
    [InlineData("oldTypeMessage", 2)]
    [InlineData("itemBonusViewAds", "Skis")]
    [InlineData("winNow", 0)]
    [InlineData("loseNow", 0)]
    [InlineData("failNow", 0)]
    // tuning constants
    [InlineData("maxSpeedGame", 1.5f)]
    [InlineData("moreSpeedAni", 0f)]
    [InlineData("maxSpeedAni", 1.75f)]
    [InlineData("timeAddPerLevel", 3f)]
    [InlineData("maxLevelItem", 10)]
    [InlineData("maxHoverboard", 9999)]
    [InlineData("maxHeadstart", 10)]
    [InlineData("maxScorebooster", 7)]
    [InlineData("timeFarEnemy", 5)]
    [InlineData("speedSlowCollider", 0f)]
    [InlineData("speedAddUseRocket", 2f)]
    [InlineData("rangeReborn", 100f)]
    [InlineData("rangeRunObj", 100f)]
    [InlineData("rangeShowCoin", 50f)]
    [InlineData("rangeTakeOff", 30f)]
    [InlineData("rangeHireBack", 10f)]
    [InlineData("timeShowChest", 1.5f)]
    [InlineData("coinBonusInvite", 300)]
    [InlineData("requestTime", 0.1f)]
    [InlineData("maxTime", 10f)]
    [InlineData("maxPitchCoin", 0.95f)]
    [InlineData("minPitchCoin", 0.75f)]
    [InlineData("numChangePith", 0.04f)]
    [InlineData("codeSkisReward", "002")]
    [InlineData("codeHeroReward", "002")]
    // social network
    [InlineData("fbID", "Null")]
    [InlineData("fbName", "Null")]
    [InlineData("fbLinkAvatar", "Null")]
    [InlineData("linkStoreGame", "?index=0")]
    public void AFieldStartsAtItsValue(string name, object expected)
    {
        var field = Field(name);

        // The declared type is checked apart from the value, so a float field that became an int
        // fails here even if the number stayed the same. For example, totalScore must be a float
        // because its row says 100f.
        Assert.Equal(expected.GetType(), field.FieldType);
        // No instance is passed because the field is static. The same call also reads a constant,
        // so the tuning values need no path of their own.
        Assert.Equal(expected, field.GetValue(null));
    }

    /// <summary>
    /// A FloatPair cannot be an attribute argument, so a row gives its two numbers and the test
    /// builds the pair. Their order counts: timeUseSkis must be (10, 12), and (12, 10) would fail.
    /// </summary>
    [Theory]
    [InlineData("timeUseSkis", 10f, 12f)]
    [InlineData("timeUsePower", 5f, 10f)]
    [InlineData("timeUseMagnet", 5f, 10f)]
    [InlineData("timeUseRocket", 5f, 10f)]
    [InlineData("timeUseXPoint", 5f, 10f)]
    [InlineData("timeUseCable", 5f, 10f)]
    [InlineData("numberSkisBonus", 1f, 3f)]
    [InlineData("numberKeyBonus", 1f, 2f)]
    [InlineData("KTCScenes", 480f, 800f)]
    public void APairStartsAtItsTwoValues(string name, float x, float y) =>
        Assert.Equal(new FloatPair(x, y), Field(name).GetValue(null));

    /// <summary>
    /// An attribute cannot hold a List either, so a row gives the entries as one text joined by
    /// semicolons. A list of "001" and "002" would be written "001;002".
    /// </summary>
    [Theory]
    [InlineData("listHeroUnlock", "001")]
    [InlineData("listSkisUnlock", "001")]
    [InlineData("listTextRequire", "")]
    [InlineData("listTextColect", "")]
    [InlineData("fbAvatarEnemy", "")]
    [InlineData("fbNameEnemy", "")]
    [InlineData("listNamePlayer", "")]
    public void AListOfTextsStartsWithItsEntries(string name, string joined)
    {
        // IsType asks for exactly List<string> and also fails on null, so the join below has a
        // real list to work on.
        var list = Assert.IsType<List<string>>(Field(name).GetValue(null));

        Assert.Equal(joined, string.Join(';', list));
    }

    [Fact]
    public void EachStartOfTheRegistryMakesNewUnlockLists()
    {
        // The constructor has already made one list holding "001"; this entry changes that list.
        // If the reset kept the same list, or filled the field from a shared one, "003" would
        // still be there afterwards.
        Modules.listHeroUnlock.Add("003");

        RegistryReset.Apply();

        Assert.Equal(new[] { "001" }, Modules.listHeroUnlock);
    }

    /// <summary>
    /// The last value of a row tells which of the two hosts the address belongs to: true for the
    /// link server, false for the score server. A field built on the wrong host fails, since the
    /// test gives the two hosts different names.
    /// </summary>
    [Theory]
    [InlineData("linkPost", "PostScoreZV.php", false)]
    [InlineData("linkGet", "GetScoreZV.php", false)]
    [InlineData("linkGetCountry", "GetScoreCountryZV.php", false)]
    [InlineData("linkGetDataMultiplayer", "GetDataMultiplayerZV.php", false)]
    [InlineData("linkGetMissions", "GetMissions.php", false)]
    [InlineData("linkGetChallenge", "GetChallenge.php", false)]
    [InlineData("linkIconGame", "Others/Icons/IconQuarnelle.png", true)]
    [InlineData("linkChange", "Others/ChangeLink.php", true)]
    public void AServerAddressIsItsHostFollowedByItsFixedPath(string name, string path, bool onLinkServer)
    {
        // Without a host given to the program, the addresses point at this machine.
        if (Environment.GetEnvironmentVariable(onLinkServer ? "ZELVORINE_LINK_SERVER" : "ZELVORINE_SCORE_SERVER") == null)
        {
            // This runs only when the environment names no host for this kind of address, since
            // such a host would replace the local one. The two checks below run in either case.
            Assert.Equal("http://127.0.0.1:5080/" + path, Field(name).GetValue(null));
        }

        // One host is given without a closing slash and the other with one. Both must come out
        // with a single slash before the path, so SetServerHosts has to add it only where it is
        // missing.
        Modules.SetServerHosts("http://scores.test:81", "http://links.test/");
        Assert.Equal((onLinkServer ? "http://links.test/" : "http://scores.test:81/") + path, Field(name).GetValue(null));

        // Passing no host text must bring the defaults back. It also leaves the static addresses
        // at their defaults when the test ends.
        Modules.SetServerHosts(string.Empty, string.Empty);
        // The default is read from Modules and not written out, so the check also holds where the
        // environment supplies the host.
        Assert.Equal((onLinkServer ? Modules.DefaultLinkServer : Modules.DefaultScoreServer) + path, Field(name).GetValue(null));
    }

    /// <summary>Scene objects, pictures, sounds and lists that components register: all empty at the start.</summary>
    [Theory]
    [InlineData("itemShoeLeft itemShoeRight itemMagnet itemRocket itemCable textCoinPlay textScorePlay textXPointPlay textHighScore")]
    [InlineData("panelEffectAddPoint panelHighScoreNow panelViewEnemy panelGameGuide panelMissions panelChallenge panelBonus panelCrackGlass")]
    [InlineData("containMesItems containButtonBuy containEffectAddPoint mesSaveMeBox bonusFirstBox resultOnlineBox panelBGEffectBonus")]
    [InlineData("panelTextEffectBonus panelTextEffectWinLose parentResultOnline panelFakeCity parReborn parSkisCollider parSpeedFly")]
    [InlineData("containMainGame containHeroConstruct containAchievement containShopItem containHighScore containOpenBox mainCharacter")]
    [InlineData("listResources poolTerrains poolOthers listIconItem listIconBonus listMissions listChallenge iconHeadStart iconScoreBooster iconAvatarNull audioSource")]
    [InlineData("audioBackgrond audioRoadBonus audioButton audioTapPlay audioOpenBox audioSwipeMove audioSwipeUp audioSwipeDown audioUpSkis audioCollider audioColliderDie audioSurprise")]
    [InlineData("audioShowMessage audioRocket audioCable audioTrapoline audioBrokenGlass audioParReborn audioParColSkis audioBonusText audioEatBonusBox audioPoStart audioPoNear audioPoFar")]
    [InlineData("listHeroUse listSkisUse fbMyAvatar fbEnemyAvatar fbHighScore facebookController networkManager")]
    public void ARegisteredReferenceIsEmptyUntilItsOwnerRegistersIt(string names)
    {
        // One row covers many fields, and the first one that fails ends the row. The messages
        // below therefore carry the field's name.
        foreach (var name in names.Split(' '))
        {
            var value = Field(name).GetValue(null);
            // Null does not match IList, so an unset list goes to the other branch and passes
            // there. A list that exists must have no entries, and any other object fails.
            if (value is IList list)
            {
                Assert.True(list.Count == 0, name + " should start as an empty list");
            }
            else
            {
                Assert.True(value == null, name + " should start empty");
            }
        }
    }

    /// <summary>
    /// Names are listed in the order of their numbers, so in StatusGame play is 2 and over is 5. A
    /// member inserted in the middle would shift the numbers of those after it and fail this test;
    /// one added at the end needs its name added to the row.
    /// </summary>
    [Theory]
    [InlineData(typeof(TypeItems), "coin key sneaker magnet jetpack trampoline xpoint hoverboard scoreBooster headStart mysteryBox hoverbike balloon missions challenge nextGate roadBonus boxBonus startTunner endTunner")]
    [InlineData(typeof(StatusGame), "menu start play pause flyScene over bonusEffect stop")]
    public void TheSharedEnumerationsNumberTheirNamesFromZeroInOrder(Type enumeration, string names)
    {
        var expected = names.Split(' ');

        // GetNames sorts by value but does not show the values, so a gap in the numbering would
        // pass here. The loop below catches it.
        Assert.Equal(expected, Enum.GetNames(enumeration));
        for (var i = 0; i < expected.Length; i++)
        {
            // Parse returns a boxed enumeration value, and the cast unboxes it as int. It would
            // throw for an enumeration stored as another integer type.
            Assert.Equal(i, (int)Enum.Parse(enumeration, expected[i]));
        }
    }

    /// <summary>
    /// Finds a public static field by its exact, case-sensitive name. A field that was renamed,
    /// made private or turned into a property is not found, and the test then fails with the
    /// missing name instead of a null reference in the caller.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(Modules).GetField(name, BindingFlags.Public | BindingFlags.Static) ?? throw new Xunit.Sdk.XunitException("The registry has no field " + name);
}
