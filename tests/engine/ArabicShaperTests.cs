using System.Text;

namespace LittlePizzeria.Tests;

public sealed class ArabicShaperTests
{
    [Theory]
    [InlineData("بيت", "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("دار", "\uFEAD\uFE8D\uFEA9")] // none of them joins the next
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")] // lam-alef, joined to the letter before
    [InlineData("لأ", "\uFEF7")]
    [InlineData("بَب", "\uFE90\uFE91\u064E")] // joined across a diacritic, which stays with its letter
    [InlineData("بـ", "\u0640\uFE91")]
    [InlineData("ب 12.5 30", "30 12.5 \uFE8F")]
    [InlineData("ب (Pizza No 2) د", "\uFEA9 (Pizza No 2) \uFE8F")]
    [InlineData("ب Pizza (hot)!", "!Pizza (hot) \uFE8F")]
    [InlineData("אב\r\nגד", "בא\nדג")]
    public void LettersAreJoinedAndPutInDrawingOrder(string text, string shaped) =>
        Assert.Equal(shaped, ArabicShaper.Shape(text));

    [Fact]
    public void EveryShapeIsOneOfItsOwnLetter()
    {
        foreach (var letter in "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىيپچژکگی")
        {
            var word = $"{letter} {letter}{letter}{letter} ل{letter}";
            var shaped = ArabicShaper.Shape(word);

            Assert.DoesNotContain(letter, shaped);
            Assert.Equal(word, string.Concat(shaped.Reverse()).Normalize(NormalizationForm.FormKC));
        }
    }
}
