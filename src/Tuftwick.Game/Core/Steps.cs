using System.Collections;

namespace Tuftwick.Game.Core;

/// <summary>Work written as steps, which the start-up spreads over frames and every other caller runs in one go.</summary>
public static class Steps
{
    /// <summary>Runs every step now, nested step lists included; what a step yields besides them is ignored.</summary>
    public static void RunToEnd(IEnumerator steps)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(steps);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
            }
            else if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
        }
    }
}
