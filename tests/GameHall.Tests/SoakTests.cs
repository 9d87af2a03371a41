/*
 * Fails a soak that did too little: six minutes from seed 1 must tally 20 cuts and 10,000 damaged
 * messages.
 */
using GameHall.Dev.Soak;

namespace GameHall.Tests;

/// <summary>A short run of "./dev soak".</summary>
public sealed class SoakTests
{
    [Fact]
    public void AShortSoakFindsNothing()
    {
        using var soak = new SoakRun(seed: 1, new Corpus());
        soak.Play(minutes: 6);
        Assert.True(soak.Tally["cuts"] >= 20 && soak.Tally["damaged messages"] >= 10_000);
    }
}
