/*
 * Runs as a single routine, started each time the entity is enabled. Image and text are both
 * looked up on the same entity, and a missing one skips its half of the sequence. Sprites take 0.8
 * seconds each and strings 1 second, so four sprites and one string with both components present
 * end after about 4.2 seconds. With nothing to show, onComplete fires without any wait.
 */
using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// The count-down before a round: the game's title, then the numbers with the tutorial hint,
/// then the texts, and at the end <see cref="onComplete"/>, which the scene wires to the start
/// of the round.
/// </summary>
public class Countdown : Behaviour
{
    public Entity? tutorial;
    public List<Sprite> sprites = [];
    public List<string> strings = [];
    public Image? image;
    public TextLabel? textField;
    public SceneEvent onComplete = new();

    private readonly WaitSeconds _spriteWait = new(0.8f);
    private readonly WaitSeconds _stringWait = new(1f);

    protected override void OnCreate()
    {
        image = Get<Image>();
        textField = Get<TextLabel>();
    }

    protected override void OnEnable()
    {
        // Puts up the first entry at enabling, so nothing stale shows before the routine sets it.
        if (image is not null && sprites.Count > 0) image.Sprite = sprites[0];
        if (textField is not null && strings.Count > 0) textField.Text = strings[0];
        StartRoutine(_Countdown());
    }

    public IEnumerator _Countdown()
    {
        var rect = Get<RectTransform>();
        if (image is not null)
        {
            var titleName = Host.Scenes.Active.Name + "Title";
            for (var i = 0; i < sprites.Count; i++)
            {
                var sprite = sprites[i];
                // The entity's name is tested first: on "NextNumber" even a title sprite gets the
                // small size, and neither the position nor the tutorial is touched.
                if (Name == "NextNumber")
                {
                    Resize(rect, 60, 75);
                }
                else if (sprite.Name == titleName)
                {
                    // The title is recognised by name alone: in a scene called "CarRace" the
                    // sprite must be "CarRaceTitle", or it is laid out as a number.
                    Transform.LocalPosition = Vector3.Zero;
                    Resize(rect, 1210, 210);
                }
                else
                {
                    tutorial?.SetActive(true);
                    Transform.LocalPosition = new Vector3(0, -442, 0);
                    Resize(rect, 183, 75);
                }
                image.Sprite = sprite;
                yield return _spriteWait;
            }
        }
        if (textField is not null)
        {
            for (var i = 0; i < strings.Count; i++)
            {
                textField.Text = strings[i];
                yield return _stringWait;
            }
        }
        onComplete.Invoke();
    }

    private static void Resize(RectTransform? rect, float width, float height)
    {
        if (rect is not null) rect.Size = new Vector2(width, height);
    }
}
