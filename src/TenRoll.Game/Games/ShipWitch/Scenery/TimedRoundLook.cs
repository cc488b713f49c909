using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.ShipWitch.Scenery;

/// <summary>What a timed game's screens say and how they are coloured.</summary>
public sealed record TimedRoundLook(string TitlePicture, string HintPicture, string HintText, Color Accent, string FailureHeader);
