using System.Diagnostics;
using System.Globalization;

namespace GameHall.Dev.Bench;

/// <summary>
/// The ranking with a list of many players, each with a picture, opened and then scrolled up and down without a
/// pause. Its figures beside those of a short list tell whether a list costs in proportion to its length.
/// </summary>
sealed class LongListScene : PlayedScene
{
    const float PixelsPerFrame = 12;
    const int AvatarCount = 12;
    const int FirstSecond = 60;
    const string Own = "{\"user_name\":\"Me\",\"chips\":1,\"level\":0}";

    readonly long openMs;
    readonly long firstSecondMs;

    public LongListScene(BenchSetting setting, int rows)
        : base(setting)
    {
        // The server keeps out of it: the scene writes the ranking's answer itself.
        Player.Link.Scripted = true;
        Player.Tap("Ranking");
        Player.Wait(Popup.OpenSeconds + 0.1);
        var answer = Answer(rows);

        var clock = Stopwatch.StartNew();
        Player.Push("CHIPS_RANK_LISTS", answer);
        Show(frames: 1);
        openMs = clock.ElapsedMilliseconds;
        Show(frames: FirstSecond - 1);
        firstSecondMs = clock.ElapsedMilliseconds;

        var view = Player.Nodes<ScrollView>().Single(view => view.Name == "RankList");
        Player.Expect(view.CanScroll, "a list longer than its view");
        var step = PixelsPerFrame;
        view.EveryFrame(_ =>
        {
            var end = view.ContentLength - view.Size.Y;
            if (view.Offset + step > end || view.Offset + step < 0)
            {
                step = -step;
            }

            view.Offset += step;
        });
    }

    public override BenchResult Complete(BenchResult result) =>
        result with { OpenMs = openMs, FirstSecondMs = firstSecondMs };

    static string Answer(int rows)
    {
        var list = string.Join(',', Enumerable.Range(0, rows).Select(index => string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"_id\":\"p{index}\",\"user_name\":\"Player {index}\",\"chips\":{(rows - index) * 1000},"
            + $"\"level\":{index % 10},\"profile_url\":\"avatars/{(index % AvatarCount) + 1}.png\"}}")));
        return $"{{\"user_in_list\":false,\"rank_lists\":[{list}],\"user_info\":{Own}}}";
    }
}
