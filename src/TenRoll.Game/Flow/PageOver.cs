using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Flow;

/// <summary>A panel pager: page buttons slide the panel sideways to the x of a page.</summary>
public class PageOver : Behaviour
{
    public Vector2[] page = [];
    public bool check = true;

    public void Page_Change(int num)
    {
        if (!check) return;
        check = false;
        StartRoutine(nameof(Page_Change_), num);
    }

    public IEnumerator Page_Change_(int num)
    {
        while (!check)
        {
            Transform.LocalPosition = new Vector3(page[num].X, Transform.LocalPosition.Y, 0f);
            check = true;
            yield return null;
        }
    }
}
