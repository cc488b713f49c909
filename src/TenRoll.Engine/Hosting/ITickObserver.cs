namespace TenRoll.Engine.Hosting;

/// <summary>Hears each tick a window runs (statistics, the keys the window itself handles).</summary>
public interface ITickObserver
{
    void BeforeTick(Host host);

    void AfterTick(Host host);
}
