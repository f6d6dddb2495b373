using Quadrille.Game.Analytics;
using Quadrille.Game.Player;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets.Kit;

namespace Quadrille.Game.Screens.Result;

/// <summary>Pays a finished run into the wallet and the song's records.</summary>
internal static class RunCredit
{
    private const int ScorePerCoin = 100;
    private const int CoinsPerStar = 10;

    /// <param name="stars">Crowns in endless mode.</param>
    /// <param name="bonus">The coins caught after the song, which were paid as they were caught.</param>
    public static ResultData Pay(SongData song, int score, int stars, int bonus, bool isEndless)
    {
        var result = new ResultData
        {
            SongName = song.Name,
            BeatScore = score,
            CrownNum = stars,
            CoinNum = score / ScorePerCoin + stars * CoinsPerStar + bonus,
            IsNewBest = score > song.ScoreNum,
            EndlessMode = isEndless,
        };
        DiamondsManager.Instance.AddCoin(result.CoinNum - bonus);
        if (result.IsNewBest)
        {
            song.ScoreNum = score;
        }

        SaveGetStar(song, stars, isEndless);
        return result;
    }

    /// <summary>Only what is better than the song's record counts. A damaged save may hold one below 0.</summary>
    private static void SaveGetStar(SongData song, int stars, bool isEndless)
    {
        if (isEndless && stars > song.CrownNum)
        {
            DiamondsManager.Instance.AddCrowns(stars - Math.Max(0, song.CrownNum));
            song.CrownNum = stars;
            AnalyticDataHelper.UserSet(EventName.crownCount, DiamondsManager.Instance.Crowns);
        }
        else if (!isEndless && stars > song.CrownStar)
        {
            DiamondsManager.Instance.AddStars(stars - Math.Max(0, song.CrownStar));
            song.CrownStar = stars;
            AnalyticDataHelper.UserSet(EventName.starCount, DiamondsManager.Instance.Stars);
            if (stars == Prizes.Count)
            {
                GameDataManager.PlayThreeStarCount++;
            }
        }
    }
}
