/*
 * Plays a hired cashier through one shift at the test till: arriving, scanning a shopper's three
 * units, checking out, resting while the player sits at the till, and coming back once the player
 * has left it.
 */
namespace Kestoria.Game.Tests;

public sealed class CashierTests
{
    [Fact]
    public void A_cashier_scans_a_unit_each_serving_time_checks_out_without_the_payment_and_steps_aside_for_the_player()
    {
        using var till = new TestTill();
        var counter = till.Counter;
        Assert.True(counter.rvCashier.Owner.Active);
        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.Cashier, 0, 0, 1);
        till.Play.Until(() => counter.cashier is { employeestate: Employeestate.Waiting }, 60, "the cashier reaches the till");
        Assert.False(counter.rvCashier.Owner.Active);

        var shopper = till.ShopperWith(PaymentMethod.Cash, 1.25f, 2.5f, 0.25f);
        till.Play.Until(() => counter.totalItemsToScan == 0, 30, "the cashier scans every unit");
        // 1.25 + 2.5 + 0.25 makes the 4.00, read once no unit is left to scan.
        Assert.Equal("$ 4.00", counter.totalBillAmountText.Text);
        till.Play.Until(() => shopper.paidToCashier is not null, 10, "the cashier checks the shopper out");
        // The sale counts towards the store's served customers (1) but not the counter's own
        // total, which stays 0.
        Assert.Equal((true, 0, 1, CashCounter.CollectingItem),
            (shopper.paidToCashier, counter.totalCustomersServed, till.Store.servedCustomerCount, counter.cashCounterState));

        till.SitDown();
        till.Play.Until(() => counter.cashier!.employeestate == Employeestate.Rest, 30, "the cashier goes to rest");
        till.Bot.LeaveTill(counter);
        till.Play.Until(() => counter.cashier!.employeestate == Employeestate.Waiting, 30, "the cashier comes back");
    }
}
