using TenRoll.Engine.Core;
using TenRoll.Engine.Scenes;

namespace TenRoll.Engine.Hosting;

// The templates' specimens: kept out of every scene, each one belonging to the scene that was
// active when it was built. Templates are mostly made by a scene's builder, so a specimen that
// outlived its scene would pile up with every load; it leaves with its scene instead, and the
// template builds a fresh one when it is asked again.
public sealed partial class Host
{
    private readonly List<(Entity Specimen, Scene Owner)> _specimens = [];

    internal Entity BuildPrototype(EntityTemplate template)
    {
        using (Construct())
        {
            var root = CreateEntity(template.Name, null, Prototypes);
            root.SetActive(false);
            root.Template = template;
            template.Build(root);
            _specimens.Add((root, Scenes.Active));
            return root;
        }
    }

    private void ReleasePrototypesOf(Scene scene)
    {
        for (var i = _specimens.Count - 1; i >= 0; i--)
        {
            var (specimen, owner) = _specimens[i];
            if (owner != scene && !specimen.IsDestroyed) continue;
            _specimens.RemoveAt(i);
            if (!specimen.IsDestroyed) DestroyNow(specimen);
        }
    }
}
