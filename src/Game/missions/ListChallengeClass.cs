using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Missions;

/// <summary>One letter of the challenge words: the letter and the model copied into its tokens on the track.</summary>
public sealed class ListChallengeClass(string value, GameObject? model)
{
    public string value = value;

    public GameObject? model = model;
}
