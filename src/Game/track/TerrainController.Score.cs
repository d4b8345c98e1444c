using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>The distance score, its counter text, and the marker of the next score to beat.</summary>
public sealed partial class TerrainController
{
    private const float EffectInterval = 0.2f;

    private readonly char[] scoreDigits = new char[ScoreDisplay.MaximumLength];
    private int scoreDigitCount;
    private int shownScore = int.MinValue;
    private string? scoreText;

    /// <summary>The counter's text for the current score ("0000513"); built only when read after a change.</summary>
    public string ScoreText => scoreText ??= new string(scoreDigits, 0, scoreDigitCount);

    /// <summary>The whole score the counter shows now.</summary>
    public int ShownScore => shownScore;

    private void AddScore(float distance)
    {
        Modules.scorePlayer += distance * pointBySpeed * Modules.xPointPlayer;
        var whole = MathUtil.RoundToInt(Modules.scorePlayer);
        if (whole != shownScore)
        {
            shownScore = whole;
            scoreDigitCount = ScoreDisplay.Write(whole, scoreDigits);
            scoreText = null;
        }

        ShowScoreText();

        var panel = Modules.panelHighScoreNow;
        if (panel is { ActiveInHierarchy: true })
        {
            UpdateNextToBeat(panel);
        }
    }

    /// <summary>The marker of the next score to beat: the distance left, then the next friend, or the record.</summary>
    private void UpdateNextToBeat(GameObject panel)
    {
        if (Modules.scorePlayer < Modules.totalScoreNow)
        {
            ShowDistanceToBeat(MathUtil.RoundToInt(Modules.totalScoreNow - Modules.scorePlayer));
            return;
        }

        var picture = Modules.GetChildGameObject(panel, "Avatar")?.GetComponent<Picture>();
        var name = Modules.GetChildGameObject(panel, "TextHighScore")?.GetComponent<Label>();
        var friends = Modules.fbHighScore.Count;
        if (friends == 0)
        {
            CreateEffectAvatar(picture?.Sprite, AllLanguages.playHighScore[Modules.indexLanguage]);
            panel.SetActive(false);
            return;
        }

        CreateEffectAvatar(picture?.Sprite, name?.Text ?? string.Empty);
        if (friends < 2)
        {
            panel.SetActive(false);
        }
        else
        {
            if (picture != null && Modules.iconAvatarNull != null)
            {
                picture.Sprite = new Sprite(Modules.iconAvatarNull);
            }

            LoadImage(ItemOrNull(Modules.fbAvatarEnemy, friends - 2));
            if (name != null)
            {
                name.Text = ItemOrNull(Modules.fbNameEnemy, friends - 2).ToUpperInvariant();
            }

            Modules.totalScoreNow = Modules.fbHighScore[friends - 2];
        }

        RemoveLast(Modules.fbHighScore);
        RemoveLast(Modules.fbNameEnemy);
        RemoveLast(Modules.fbAvatarEnemy);
    }

    /// <summary>The short effect shown when a score to beat is passed; at most one every 0.2 s.</summary>
    public void CreateEffectAvatar(Sprite? picture, string text)
    {
        var now = (float)Time.Time;
        if (now - oldTimeEffect < EffectInterval && oldTimeEffect > 0f)
        {
            return;
        }

        oldTimeEffect = now;
        if (effectAvatar == null)
        {
            return;
        }

        var effect = World.Instantiate(effectAvatar);
        effect.Transform.Position = System.Numerics.Vector3.Zero;
        effect.Transform.Rotation = System.Numerics.Quaternion.Identity;
        effect.Transform.SetParent(containEffectAvatar?.Transform, false);
        var avatar = Modules.GetChildGameObject(effect, "Avatar")?.GetComponent<Picture>();
        if (avatar != null)
        {
            avatar.Sprite = picture;
        }

        var label = Modules.GetChildGameObject(effect, "TextHighScore")?.GetComponent<Label>();
        if (label != null)
        {
            label.Text = text;
        }

        World.Destroy(effect, 1f);
    }

    /// <summary>Downloads a friend's picture for the marker; at most one download every 0.2 s.</summary>
    public void LoadImage(string url)
    {
        var now = (float)Time.Time;
        if (now - oldTimeLoad < EffectInterval && oldTimeLoad > 0f)
        {
            return;
        }

        oldTimeLoad = now;
        if (AvatarPictures.IsAddress(url))
        {
            StartCoroutine(AvatarPictures.Download(World, url, AvatarPictures.ShowOnRivalMarker));
        }
    }

    private static string ItemOrNull(List<string> list, int index) => index >= 0 && index < list.Count ? list[index] ?? "Null" : "Null";

    private static void RemoveLast<T>(List<T> list)
    {
        if (list.Count > 0)
        {
            list.RemoveAt(list.Count - 1);
        }
    }

    /// <summary>Shows <see cref="ScoreText"/> on the in-run counter.</summary>
    partial void ShowScoreText();

    /// <summary>Shows the distance still to run to the next score to beat.</summary>
    partial void ShowDistanceToBeat(int distance);
}
