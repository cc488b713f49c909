namespace TenRoll.Game.HowTo;

/// <summary>
/// How a game is played on the desktop, for its card before the count-in: the aim in a line and
/// the controls. The goal line (target and round length) is read from the round itself.
/// </summary>
public sealed record HowToPlay(string Aim, params HowToControl[] Controls);
