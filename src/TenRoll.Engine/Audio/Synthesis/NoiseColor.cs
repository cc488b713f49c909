namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>White hisses, pink rushes like wind or surf, brown rumbles.</summary>
public enum NoiseColor
{
    White,
    Pink,
    Brown,
}
