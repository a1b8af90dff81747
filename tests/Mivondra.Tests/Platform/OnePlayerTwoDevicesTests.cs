/*
 * Several games run side by side as devices of one player, joined only by the _cloud folder.
 * Device makes a fresh setup per call, so packs and clovers stay with one device while no-ads,
 * endings and the best score reach the others. Plugins belongs to one game at a time, so code that
 * switches devices calls Run.Enter before it uses the facade. The closing checks read the state of
 * each device and, where needed, of one started later.
 */
using System.Text;
using static Mivondra.Game.eCallBackType;
using static Mivondra.Tests.PlatformBench;

namespace Mivondra.Tests;

/// <summary>Purchases and achievements are the player's: every data folder on the same cloud folder has them.</summary>
public sealed class OnePlayerTwoDevicesTests
{
    /// <summary>
    /// Shared by the devices of one test and new for the next, since xUnit creates an instance per
    /// test.
    /// </summary>
    private readonly MemoryFolder _cloud = new();
    private readonly List<eCallBackType> _results = [];

    [Fact]
    public void ANoAdsBoughtOnOneDeviceIsRestoredOnTheOtherAndAPackStaysWhereItWasBought()
    {
        using var phone = Start(Device());
        using var tablet = Start(Device());
        BuyAtTheTill(tablet, seq: 1);
        BuyAtTheTill(phone, CloverData.NO_ADS_SEQ);

        // The tablet has been running all along, and buys again after the phone.
        BuyAtTheTill(tablet, CloverData.NO_ADS_SEQ);
        BuyAtTheTill(phone, seq: 1);
        using var laptop = Start(Device());
        Assert.Equal((true, 0), (laptop.State.noAds, laptop.State.clover));

        // The laptop asks twice to show that a repeated restore still succeeds. Clovers stay at 0
        // there and at 10 on the phone, so restoring no-ads does not grant a pack again.
        foreach (var device in (GameDriver[])[laptop, laptop, phone])
        {
            device.Run.Enter();
            Plugins.RestorePurchase(_results.Add);
            device.Step();
        }

        Assert.Equal([Success, Success, Success], _results);
        Assert.Equal((true, 0), (laptop.State.noAds, laptop.State.clover));
        Assert.Equal((true, 10), (phone.State.noAds, phone.State.clover));
        Assert.Equal((true, 10), (tablet.State.noAds, tablet.State.clover));
        Assert.Empty(laptop.Complaints.Concat(phone.Complaints).Concat(tablet.Complaints));
    }

    [Fact]
    public void EndingsEarnedOnEachDeviceComeBackWithTheSignInOnAnother()
    {
        using var phone = Start(Device());
        using var tablet = Start(Device());
        int phoneScore = Report(phone, eBlockType.SeniorOfficial);
        int tabletScore = Report(tablet, eBlockType.BadCredit);

        using var laptop = Start(Device());
        // Both sides are sorted, so the order in which endings are restored does not matter.
        Assert.Equal(
            ((eBlockType[])[eBlockType.SeniorOfficial, eBlockType.BadCredit]).Order(),
            laptop.State.endingList.Select(ending => ending.blockType).Order());
        // The best score is the higher of the two totals, not their sum, since each device
        // reported its own.
        Assert.Equal(Math.Max(phoneScore, tabletScore), laptop.Services.GameServices.BestScore);

        static int Report(GameDriver device, eBlockType ending)
        {
            device.Run.Enter();
            device.State.AddEndingScore(ending);
            Plugins.ReportAchievement(ending);
            Plugins.ReportRanking(device.State.GetTotalEndingScore());
            device.Step();
            return device.State.GetTotalEndingScore();
        }
    }

    [Fact]
    public void WhatAnOlderVersionKeptInTheDataFolderBecomesThePlayersAndIsGrantedOnce()
    {
        var files = new MemoryFolder();
        // One pack is paid for but still open, and no-ads is already owned, so the first start
        // must grant the pack and recognise the ownership.
        Write(files, "store.json", """
            {
              "transactions": "2",
              "open.20260101-120000-2": "Purchased clover_10",
              "owned.20260101-110000-1": "no_ads"
            }
            """);
        Write(files, "player.json", """
            {
              "percent.SeniorOfficial": "100",
              "unlocked.SeniorOfficial": "2026-01-01T11:30:00",
              "score.leaderboard_ranking": "7"
            }
            """);
        // The block closes this game before its files are inspected and used again.
        using (var old = Start(Device() with { Files = files }))
        {
            Assert.Equal((true, 10), (old.State.noAds, old.State.clover));
        }

        Assert.DoesNotContain("player.json", files.Names);
        using var again = Start(Device() with { Files = files });
        using var other = Start(Device());
        foreach (var device in (GameDriver[])[again, other])
        {
            Assert.True(device.State.noAds);
            Assert.Equal([eBlockType.SeniorOfficial], device.State.endingList.Select(ending => ending.blockType));
            Assert.Equal(new DateTime(2026, 1, 1, 11, 30, 0), device.Services.GameServices.UnlockedAt("SeniorOfficial"));
            Assert.Equal(7, device.Services.GameServices.BestScore);
        }

        // 10 and not 20 shows that the open pack was granted once, and 0 that it stayed with the
        // folder it came from.
        Assert.Equal((10, 0), (again.State.clover, other.State.clover));

        static void Write(MemoryFolder folder, string name, string json) => folder.Write(name, Encoding.UTF8.GetBytes(json));
    }

    /// <summary>
    /// Enter comes first because Plugins would otherwise reach the device used before. The half
    /// second lets the store settle the purchase.
    /// </summary>
    private static void BuyAtTheTill(GameDriver device, int seq)
    {
        device.Run.Enter();
        Plugins.InAppPurchase(seq);
        device.ClickButton("Store_Buy");
        device.Wait(0.5f);
    }

    private GameSetup Device() => new() { Cloud = _cloud };
}
