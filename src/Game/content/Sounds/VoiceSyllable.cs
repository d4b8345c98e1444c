namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// One sung syllable of a voice line: a vowel gliding to another over its length, its pitch relative to the
/// voice's own, and whether it starts with a breathy "h" or a tongue tap.
/// </summary>
internal readonly record struct VoiceSyllable(char From, char To, float Seconds, float PitchFrom, float PitchTo, char Onset = ' ');
