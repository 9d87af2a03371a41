/*
 * Runs one cannon as a timed routine: Shoot waits out the warm-up, draws a first mode and fire
 * level, starts the firing and then calls GetRandomPoint once a tick. The two countdowns are
 * counted in those ticks, and each draw of a mode or level also sets its next countdown.
 */
namespace GameHall.Client.Games.FishRush;

/// <summary>Plays a seat: it fires without pause, and now and then changes its aim, its mode and its pace.</summary>
sealed class Opponent(GunManager gun, Random random)
{
    const float WarmUpSeconds = 2;
    const float TickSeconds = 1;

    int ticksToModeChange;
    int ticksToLevelChange;

    public IEnumerable<Wait> Shoot()
    {
        yield return Wait.Seconds(WarmUpSeconds);
        // Both countdowns need a value before the loop, since from 0 the first decrement gives -1
        // and misses the test for 0.
        UpdateAttack();
        UpdateAcceleration();
        gun.IsAttack = true;
        while (true)
        {
            GetRandomPoint();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    void GetRandomPoint()
    {
        if (!gun.IsAutoFocus)
        {
            gun.RandomScreenPoint = new(random.Next((int)Screen.Width), random.Next((int)Screen.Height));
        }

        if (--ticksToModeChange == 0)
        {
            UpdateAttack();
        }

        if (--ticksToLevelChange == 0)
        {
            UpdateAcceleration();
        }
    }

    void UpdateAttack()
    {
        ticksToModeChange = random.Next(30, 180);
        gun.IsAutoFocus = random.Next(1, 100) % 2 == 0;
    }

    void UpdateAcceleration()
    {
        gun.FireLevel = random.Next(1, GunManager.FireLevels + 1);
        ticksToLevelChange = random.Next(10, 120);
    }
}
