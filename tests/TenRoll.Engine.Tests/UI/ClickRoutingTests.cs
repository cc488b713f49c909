/*
 * Checks which element receives a tap, and when a tap becomes a click. The constructor builds a
 * small scene in a fresh host for each test, and AddButton gives each button a listener that adds
 * its name to _clicks. Tap feeds a press and a release into the host's input and runs frames until
 * both are handled. The order of names in _clicks then shows where the taps went, and a tap that
 * was swallowed leaves no name.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Tests.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Tests.UI;

/// <summary>
/// Two buttons overlap in the middle of the canvas: Back (left, drawn first) and Front (right, inside
/// a panel drawn later). Taps are made in screen pixels of a 1280×720 window.
/// </summary>
public sealed class ClickRoutingTests : IDisposable
{
    private readonly Host _host = TestHosts.Create();
    private readonly List<string> _clicks = [];
    private Entity _panel = null!;
    private Button _back = null!;
    private Button _front = null!;

    // Canvas x 700..1100 is Back, 900..1300 Front; they overlap on 900..1100.
    private static readonly Vector2 OnlyBack = Screen(750, 540);
    private static readonly Vector2 Overlap = Screen(1000, 540);
    private static readonly Vector2 OnlyFront = Screen(1250, 540);

    public ClickRoutingTests()
    {
        _host.Scenes.Registry.Replace("Main", _ =>
        {
            var canvas = _host.CreateEntity("Canvas");
            canvas.Add<Canvas>();
            _back = AddButton(canvas, "Back", 900);
            _panel = canvas.CreateChild("Panel");
            // The panel is as large as the canvas and centred on it, so a position inside it means
            // the same point as one directly on the canvas.
            _panel.Add<RectTransform>().Size = new Vector2(1920, 1080);
            _front = AddButton(_panel, "Front", 1100);
        });
        _host.Scenes.LoadNow("Main");
        _host.Step(1f / 60f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_goes_to_the_topmost_button_under_it()
    {
        Tap(Overlap);
        Tap(OnlyBack);
        Tap(OnlyFront);
        Tap(Screen(100, 100)); // nothing there
        Assert.Equal(["Front", "Back", "Front"], _clicks);
    }

    [Fact]
    public void A_hidden_panel_takes_no_taps_and_lets_them_through()
    {
        // With the panel hidden, the first tap reaches Back and the second finds nothing.
        _panel.SetActive(false);
        Tap(Overlap);
        Tap(OnlyFront);
        Assert.Equal(["Back"], _clicks);
    }

    [Fact]
    public void A_group_that_is_not_interactable_still_covers_what_is_below()
    {
        // The group acts on Front, which is inside the panel. The first two taps are swallowed;
        // once the group stops blocking, the third passes through to Back, which gives the one
        // click.
        var group = _panel.Add<CanvasGroup>();
        group.Interactable = false;
        Tap(Overlap);
        Tap(OnlyFront);
        group.BlocksRaycasts = false;
        Tap(Overlap);
        Assert.Equal(["Back"], _clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_blocks_without_clicking()
    {
        // Front swallows the tap on the overlap, so the single "Back" comes from the second tap.
        _front.Interactable = false;
        Tap(Overlap);
        Tap(OnlyBack);
        Assert.Equal(["Back"], _clicks);
    }

    [Fact]
    public void An_image_that_catches_the_pointer_blocks_the_buttons_below()
    {
        // Created after the panel, the cover lies above it. It spans canvas x 760 to 1160 and y
        // 340 to 740, which includes the overlap point (1000, 540).
        var cover = _host.Find("Canvas")!.CreateChild("Cover");
        cover.Add<RectTransform>().Size = new Vector2(400, 400);
        cover.Add<Image>().RaycastTarget = true;
        Tap(Overlap);
        cover.Get<Image>()!.RaycastTarget = false;
        Tap(Overlap);
        Assert.Equal(["Front"], _clicks);
    }

    [Fact]
    public void A_tap_on_a_label_inside_a_button_clicks_the_button()
    {
        var label = _back.Entity.CreateChild("Label");
        label.Add<RectTransform>().Size = new Vector2(100, 50);
        label.Add<Image>().RaycastTarget = true;
        // Back's centre is at x 900, so -150 puts the label at 750, right under the OnlyBack
        // point. The label's image is hit first and the click goes up to the button around it.
        label.Transform.LocalPosition = new Vector3(-150, 0, 0);
        Tap(OnlyBack);
        Assert.Equal(["Back"], _clicks);
    }

    [Fact]
    public void Press_and_release_must_be_on_the_same_button_and_show_hover_and_press()
    {
        _host.Input.MovePointer(OnlyBack);
        _host.Step(1f / 60f);
        Assert.True(_back.IsHovered);
        Assert.False(_front.IsHovered);

        _host.Input.PressPointer(OnlyBack);
        _host.Step(1f / 60f);
        Assert.True(_back.IsPressed);
        // The pointer is dragged to Front while still held down, so the release happens over a
        // button that was not pressed, and neither one clicks.
        _host.Input.MovePointer(OnlyFront);
        _host.Step(1f / 60f);
        Assert.True(_front.IsHovered);
        Assert.False(_back.IsHovered);
        _host.Input.ReleasePointer();
        _host.Step(1f / 60f);

        Assert.False(_back.IsPressed);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_canvas_of_higher_order_is_tapped_first()
    {
        var top = _host.CreateEntity("Top");
        top.Add<Canvas>().SortOrder = 5;
        // Popup spans x 500 to 900 and Back 700 to 1100, so the tap at 750 is over both and the
        // sort order alone decides.
        AddButton(top, "Popup", 700);
        // At 10 against 5 the first canvas wins; at 0 it loses. The change works on the running
        // scene, without a reload.
        _host.Find("Canvas")!.Get<Canvas>()!.SortOrder = 10;
        Tap(OnlyBack);
        _host.Find("Canvas")!.Get<Canvas>()!.SortOrder = 0;
        Tap(OnlyBack);
        Assert.Equal(["Back", "Popup"], _clicks);
    }

    [Fact]
    public void A_tap_flips_a_toggle_and_reports_its_state()
    {
        var entity = _host.Find("Canvas")!.CreateChild("Sound");
        var rt = entity.Add<RectTransform>();
        rt.Size = new Vector2(100, 100);
        // Counted from the canvas centre: 960 - 800 = 160 and 540 + 400 = 940, the point tapped
        // below.
        rt.LocalPosition2D = new Vector2(-800, 400);
        var toggle = entity.Add<Toggle>();
        var states = new List<bool>();
        toggle.AddListener(states.Add);

        Tap(Screen(160, 940));
        Tap(Screen(160, 940));
        toggle.Interactable = false;
        Tap(Screen(160, 940));

        // The toggle starts off, so two taps report true and then false. The third comes after
        // Interactable is cleared, and it neither flips the toggle nor calls the listener.
        Assert.Equal([true, false], states);
        Assert.False(toggle.IsOn);
    }

    private Button AddButton(Entity parent, string name, float centreX)
    {
        var e = parent.CreateChild(name);
        var rt = e.Add<RectTransform>();
        rt.Size = new Vector2(400, 200);
        // Anchored to the middle of the left edge, so that centreX is the canvas x of the button's
        // centre. At 400 wide, 900 covers 700 to 1100.
        rt.Anchor = new Vector2(0, 0.5f);
        rt.LocalPosition2D = new Vector2(centreX, 0);
        e.Add<Image>();
        var b = e.Add<Button>();
        b.AddListener(() => _clicks.Add(name));
        return b;
    }

    private void Tap(Vector2 screen)
    {
        // A quick click: pressed on one frame, released (and clicked) on the next.
        _host.Input.PressPointer(screen);
        _host.Input.ReleasePointer();
        // Both frames have run when Tap returns, so callers can check _clicks or change the scene
        // at once.
        _host.RunFrames(2);
    }

    // A canvas point (y up) in the pixels of the 1280×720 test window.
    private static Vector2 Screen(float x, float y) => CanvasViewport.For(1280, 720).ToScreen(new Vector2(x, y));
}
