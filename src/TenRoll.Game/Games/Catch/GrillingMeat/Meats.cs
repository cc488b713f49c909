namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>A kind of meat: its name (the piece's entity name), its points and how each face cooks.</summary>
public sealed class Meats
{
    public string meatName = "";
    public float points;

    /// <summary>Seconds each face can lie on the grill before it burns.</summary>
    public float overTime;

    /// <summary>A face is well done while its time left is above 0 and below this.</summary>
    public float welldonecookedTime;

    public Meats() { }

    public Meats(string meatName, float points, float overTime, float welldonecookedTime)
    {
        this.meatName = meatName;
        this.points = points;
        this.overTime = overTime;
        this.welldonecookedTime = welldonecookedTime;
    }

    public override string ToString() => meatName;
}
