namespace GameHall.Engine;

/// <summary>A timed sequence, written top to bottom as a method that yields what it waits for.</summary>
sealed class Routine(IEnumerator<Wait> steps) : Activity
{
    Wait wait;
    double waited;
    bool stepping;

    public void NextStep()
    {
        if (!IsRunning)
        {
            return;
        }

        bool more;
        stepping = true;
        try
        {
            more = steps.MoveNext();
        }
        catch
        {
            Cancel();
            throw;
        }
        finally
        {
            stepping = false;
        }

        if (!IsRunning)
        {
            steps.Dispose();
        }
        else if (more)
        {
            (wait, waited) = (steps.Current, 0);
        }
        else
        {
            Complete();
        }
    }

    protected override void Advance(GameClock clock)
    {
        waited += wait.InRealTime ? clock.RealDelta : clock.Delta;
        if (waited + Tolerance >= wait.Duration && wait.Condition?.Invoke() != false)
        {
            NextStep();
        }
    }

    // Disposing runs the routine's "using" blocks, which is how a download ends with its owner.
    // A routine that is cancelled by one of its own steps is disposed once that step is over.
    protected override void OnEnded()
    {
        if (!stepping)
        {
            steps.Dispose();
        }
    }
}
