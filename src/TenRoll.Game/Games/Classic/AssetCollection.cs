using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Games.Classic;

/// <summary>A list of sprites that the image on its entity can show, by position.</summary>
public class AssetCollection : Behaviour
{
    public List<Sprite> assets = [];
    public Image? imageComponent;

    protected override void OnStart() => imageComponent = Get<Image>();

    /// <summary>
    /// Shows the sprite at that position. The collection usually sits on the win panel, which
    /// appears in the same call that grades the round, before its first frame: look the image up then.
    /// </summary>
    public void Show(int position)
    {
        imageComponent ??= Get<Image>();
        if (imageComponent is not null) imageComponent.Sprite = assets[position];
    }
}
