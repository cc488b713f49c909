using TenRoll.Game.Flow;

namespace TenRoll.Game.Tests.Flow;

public class ClockTextCacheTests
{
    [Fact]
    public void The_kept_texts_read_exactly_as_the_clock_format()
    {
        // A round's clock at 60 frames a second, then the values that sit exactly between two hundredths.
        for (var t = 30f; t > -0.05f; t -= 1f / 60f) Assert.Equal(ClockText.Format(t), ClockTextCache.Format(t));
        foreach (var t in new[] { 0.125f, 0.375f, 12.125f, 12.625f, 29.875f, 0.005f, 0f, 30f, 99.995f, 100.5f, -0.004f, float.NaN })
            Assert.Equal(ClockText.Format(t), ClockTextCache.Format(t));
    }
}
