using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.Scenery;

/// <summary>What a tap game's screens say and show: the hint during the count-down, the panels' words and the accent colour.</summary>
public sealed record TapRoundLook(string HintPicture, string HintText, string ClearTitle, string FailNote, Color Accent);
