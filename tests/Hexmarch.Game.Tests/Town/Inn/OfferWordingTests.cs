/*
 * Walks both inn offers from start to finish in English, Spanish and Portuguese and collects each
 * text a player would see on the way. The texts are gathered by Texts after each press, because
 * the panels change their content as the offer moves on. The collected list is then checked for
 * missing translations and for words from the AdvertWords pattern.
 */
using System.Text.RegularExpressions;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Town.Inn;

public sealed partial class OfferWordingTests
{
    // The traveller and the stranger are people in the town: nothing they say sells anything or asks to watch anything.
    [GeneratedRegex(@"\b(ads?|adverts?|advertising|advertisements?|commercials?|videos?|vídeos?|watch|anuncios?|anúncios?|publicidad|publicidade|propaganda|sponsor\w*|patrocin\w*)\b", RegexOptions.IgnoreCase)]
    private static partial Regex AdvertWords();

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void The_traveller_and_the_stranger_speak_every_language_and_never_of_adverts(string language)
    {
        using var inn = new InnScene(language);
        inn.ForHire(inn.Hero(CharClass.Archer, "Bram"));
        inn.Inn.RefreshInnPanel();
        var offers = inn.Inn.Offers;
        // A freshly loaded scene has both chances waiting.
        Assert.True(offers.WatchRewardAdCharacterButton.Shown && offers.WatchRewardAdAddCharForHireButton.Shown);

        var read = Texts(offers.WatchRewardAdAddCharForHireButton).ToList();
        offers.PressWatchRewardAdPanelOpen();
        read.AddRange(Texts(offers.WatchRewardAdPanel));
        offers.WatchRewardAd();
        // The same panel is read twice, since accepting swaps its offer view for the collect view
        // and Texts skips whatever is hidden.
        read.AddRange(Texts(offers.WatchRewardAdPanel));
        offers.PressWatchRewardAdForCharHire();
        read.AddRange(Texts(offers.WatchRewardAdForCharHirePanel));

        // Guards the checks below, which would pass on an empty list if the panels failed to open.
        Assert.True(read.Count >= 10, string.Join(" | ", read));
        Assert.All(read, text =>
        {
            Assert.NotEqual(LocalizationManager.missingTextString, text);
            Assert.DoesNotMatch(AdvertWords(), text);
        });
    }

    // The words of the panel's shown labels, its buttons' captions included.
    static IEnumerable<string> Texts(Node root)
    {
        // A hidden widget ends the walk for its whole subtree, so shown labels inside a hidden
        // panel are left out.
        if (root is Widget { Shown: false }) yield break;
        if (root is Label { Text: { Length: > 0 } own }) yield return own;
        foreach (var child in root.Children)
            foreach (var text in Texts(child))
                yield return text;
    }
}
