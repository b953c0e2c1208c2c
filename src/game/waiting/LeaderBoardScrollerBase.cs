/*
 * Offers scrollers an overridable data request; the base version never calls onTop.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Waiting;

public class LeaderBoardScrollerBase : Component
{
    public virtual void OnGetDataFromApi(Action<JArray>? onTop, int kind) { }
}
