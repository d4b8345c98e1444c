namespace Zelvorine.Game.Content.Sounds;

/// <summary>One note of a written line: where it starts and how long it lasts, in sixteenth-note steps.</summary>
internal readonly record struct ScoreNote(int Step, int Steps, float Frequency);
