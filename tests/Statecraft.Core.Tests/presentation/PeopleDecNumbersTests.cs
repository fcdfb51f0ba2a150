namespace Statecraft.Core.Tests.Presentation;

public class PeopleDecNumbersTests
{
    /// <summary>
    /// Unemployed, cash, welfare and the two steppers (previous player, next player) against what the
    /// dialog shows: the steppers after the cut, the people left, their cost, the balance, each stepper's
    /// limit and whether OK can be pressed.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 10, 0, 0, "0 0 | 1 10 -5 | max 1 1 | no")]
    [InlineData(1, 5, 10, 1, 0, "1 0 | 0 0 5 | max 1 0 | ok")]
    [InlineData(1, 5, 10, 0, 1, "0 1 | 0 0 5 | max 0 1 | ok")]
    [InlineData(10, 0, 10, 0, 0, "0 0 | 10 100 -100 | max 10 10 | no")]
    [InlineData(10, 100, 10, 0, 0, "0 0 | 10 100 0 | max 10 10 | ok")]
    [InlineData(10, 0, 10, 4, 9, "4 6 | 0 0 0 | max 4 6 | ok")]
    [InlineData(10, 0, 100, 3, 3, "3 3 | 4 400 -400 | max 7 7 | no")]
    [InlineData(0, -20, 10, 0, 0, "0 0 | 0 0 -20 | max 0 0 | ok")]
    public void The_people_decrease_shows_the_cost_of_who_stays(int nonWorkers, int cash, int welfare, int num1, int num2, string expected)
    {
        var user = new UserData { nonWorkers = nonWorkers, cash = cash };
        var (a, b) = PeopleDecDialog.Clamp(user, num1, num2);
        var n = PeopleDecDialog.Numbers.of(user, welfare, a, b);
        Assert.Equal(expected, $"{a} {b} | {n.remaining} {n.cost} {n.balance} | max {n.max1} {n.max2} | {(n.canOk ? "ok" : "no")}");
    }
}
