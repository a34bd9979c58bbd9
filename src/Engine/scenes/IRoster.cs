/*
 * Lets ComponentLoop update rosters of different member types alike.
 */
namespace Riverlodge.Engine;

internal interface IRoster
{
    void Offer(Component component);

    void Withdraw(Component component);

    void Sweep();
}
