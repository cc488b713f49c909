/*
 * Builds the start scene's event notice: a dimmed layer over the canvas holding a framed box with
 * two link buttons, a toggle and a close button. MainScene.Build passes in the EventPopup and
 * GameManager it has already created, then stores the returned root on both the TimeManager and
 * the EventPopup. Each button calls the sequencer's AllBtnOnClick before the notice's own handler.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using TenRoll.Game.Energy;
using TenRoll.Game.Flow;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Scenes;

/// <summary>The event notice of the start scene: hidden until the energy keeper opens it at start.</summary>
public static class MainNotice
{
    private static readonly Color Kakao = Color.FromHex("#FEE500");

    public static Entity Build(Entity canvas, EventPopup notice, GameManager sequencer)
    {
        var panel = UiKit.Fill(canvas, "EventNotice", Color.Black.WithAlpha(0.65f), null, true);
        // The rim is 20 units larger than the box both ways, so a 10 unit gold border shows on
        // each side.
        var rim = UiKit.Panel(panel, "Rim", Vector2.Zero, new Vector2(1220, 780), MainScene.Gold, 64f);
        var box = UiKit.Panel(rim.Entity, "Box", Vector2.Zero, new Vector2(1200, 760), MainScene.Night, 56f);
        UiKit.Panel(box.Entity, "Banner", new Vector2(0, 270), new Vector2(1120, 160), MainScene.Roll, 40f).RaycastTarget = false;
        UiKit.Label(box.Entity, "Title", "TenRoll Festival", new Vector2(0, 270), new Vector2(1000, 140), 88, Color.White);
        UiKit.Label(box.Entity, "Body", "Play all ten games in one roll this week\nand share your best times with us!",
            new Vector2(0, 90), new Vector2(1100, 180), 46, Color.White);
        UiKit.Button(box.Entity, "EventButton", "Event page", new Vector2(-280, -90), new Vector2(500, 120), MainScene.Go, () =>
        {
            sequencer.AllBtnOnClick();
            notice.EventBtnOnClick();
        }, 50);
        var kakao = UiKit.Button(box.Entity, "KakaoTalkButton", "KakaoTalk chat", new Vector2(280, -90), new Vector2(500, 120), Kakao, () =>
        {
            sequencer.AllBtnOnClick();
            notice.KakaoTalkBtnOnClick();
        }, 50);
        // Relies on the button's caption being a child named "Text" that carries a TextLabel; if
        // either changes, this line throws while the scene is being built.
        var kakaoText = kakao.Entity.Transform.Find("Text")!.Entity.Get<TextLabel>()!;
        kakaoText.Color = Color.FromHex("#3C1E1E");
        kakaoText.Outline = false;
        notice.toggle = UiKit.Toggle(box.Entity, "KeepClosedToggle", "Don't show this again", new Vector2(-230, -260), 640,
            notice.EventPopupTodayClose);
        UiKit.Button(box.Entity, "CloseButton", "Close", new Vector2(360, -260), new Vector2(300, 100), MainScene.Roll, () =>
        {
            sequencer.AllBtnOnClick();
            notice.CloseBtnOnClick();
        }, 48);
        // Hidden through the root, so one SetActive call on the returned entity governs the whole
        // notice.
        panel.SetActive(false);
        return panel;
    }
}
