using TenRoll.Engine.Resources;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Content;

/// <summary>The pictures and templates that the rounds' end screens and the results screen share.</summary>
public static class RoundContent
{
    public static void Register(ResourceRegistry resources, GameCatalogue games)
    {
        GradePictures.Register(resources);
        CountPictures.Register(resources);
        ResultPictures.Register(resources, games);
        BadgeTemplates.Register(resources);
        CountdownPictures.Register(resources, games);
    }
}
