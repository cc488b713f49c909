namespace TenRoll.Engine.Input;

/// <summary>
/// The keys that stand for a tap anywhere on the screen in the tapping games: Space and the
/// letters, so two hands can drum. Letters typed by the left hand (Q to T, A to G, Z to B) count
/// as a tap on the left half of the screen, the others and Space as one on the right half.
/// </summary>
public static class TapKeys
{
    private static readonly Key[] All =
    [
        Key.Space, Key.A, Key.B, Key.C, Key.D, Key.E, Key.F, Key.G, Key.H, Key.I, Key.J, Key.K, Key.L, Key.M,
        Key.N, Key.O, Key.P, Key.Q, Key.R, Key.S, Key.T, Key.U, Key.V, Key.W, Key.X, Key.Y, Key.Z,
    ];

    /// <summary>The first tap key that went down this frame, or <see cref="Key.None"/>.</summary>
    /// <param name="tiltKeysToo">False where A and D tilt the phone, so steering fires nothing.</param>
    public static Key Down(InputState input, bool tiltKeysToo = true)
    {
        for (var i = 0; i < All.Length; i++)
        {
            var key = All[i];
            if (!tiltKeysToo && key is Key.A or Key.D) continue;
            if (input.GetKeyDown(key)) return key;
        }
        return Key.None;
    }

    /// <summary>Whether a tap key sits under the left hand (its tap lands on the screen's left half).</summary>
    public static bool LeftHand(Key key) => key is Key.Q or Key.W or Key.E or Key.R or Key.T
        or Key.A or Key.S or Key.D or Key.F or Key.G or Key.Z or Key.X or Key.C or Key.V or Key.B;
}
