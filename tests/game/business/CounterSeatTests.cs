/*
 * Follows the camera and the controls as the player sits down at the reception or a till and gets
 * up again. The reception glides both ways, while the till cuts straight back to the eyes. In both
 * cases the controls must stay off until the counter camera has been switched off, so the tests
 * sample the states midway and then wait for walking to return.
 */
namespace Kestoria.Game.Tests;

public sealed class CounterSeatTests
{
    static bool Walking => Controlsmanager.instance.joystick.Enabled;

    [Fact]
    public void The_reception_glides_in_before_its_panel_opens_and_back_to_the_eyes_before_the_controls_return()
    {
        using var play = Playing.From(new PreparedSave(level: 3));
        var computer = Bot.Counter;
        var seat = computer.seat;
        play.Bot.Approach(computer.Owner);
        // Read before sitting down, because the last glide has to end at this point, within 0.01.
        var eyes = Controlsmanager.instance.Owner.Child(1).Position;

        computer.OnInteract();
        Assert.Equal((false, true, true), (Walking, seat.counterCam.Owner.Active, seat.IsGliding));
        Assert.False(ReceptionUIManager.instance.ReceptionRoomManagerPanel.Active);

        // A glide takes 1 / its speed in seconds and ends exactly on the counter's view.
        play.Wait(0.9f / seat.glide.transitionSpeed);
        Assert.False(ReceptionUIManager.instance.ReceptionRoomManagerPanel.Active);
        play.Wait(0.2f / seat.glide.transitionSpeed);
        Assert.True(ReceptionUIManager.instance.ReceptionRoomManagerPanel.Active);
        Assert.Equal(seat.counterView.Position, seat.counterCam.Owner.Position);

        computer.PlayerLeavesCounter();
        // Leaving a second time while the first exit is under way must not disturb it; the state
        // stays Exit.
        computer.PlayerLeavesCounter();
        Assert.Equal((false, CounterCameraState.Exit), (Walking, computer.receptionCamScript.state));
        play.Until(() => Walking, 2, "the controls come back");
        Assert.Equal((false, CounterCameraState.Default), (seat.counterCam.Owner.Active, computer.receptionCamScript.state));
        Assert.True(Vector3.Distance(eyes, seat.counterCam.Owner.Position) < 0.01f);
        Assert.Equal(4.5f, Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed);
    }

    [Fact]
    public void A_till_leaves_from_its_own_view_and_cuts_back_to_the_eyes()
    {
        using var till = new TestTill();
        till.SitDown();
        var seat = till.Counter.seat;
        var view = seat.counterCam.Owner.Position;

        till.Counter.LeaveCashCounter();
        // Half a glide's time is long enough for a gliding camera to have moved, so finding it
        // exactly at its old view shows that the till does not glide back.
        till.Play.Wait(0.5f / seat.glide.transitionSpeed);
        Assert.Equal((false, true, view), (Walking, seat.counterCam.Owner.Active, seat.counterCam.Owner.Position));
        till.Play.Until(() => Walking, 2, "the controls come back");
        Assert.Equal((false, CashCounterCameraState.LeaveCounter), (seat.counterCam.Owner.Active, till.Counter.counterCamScript.cashCounterCameraState));
    }
}
