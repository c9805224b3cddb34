using Norvale.Core.Cloud;
using SixthTackle.Game.Controls;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>
/// The counts live in the one game-state store of the process, which every other test's controls also load and
/// save as they come and go: this runs apart from them, so no other save lands between its own save and load.
/// </summary>
[Collection(nameof(SavedCountsTests))]
public sealed class SavedCountsTests
{
    [Fact]
    public void CountsAreSavedWhenTheControlsGoAndLoadedByTheNextOnes()
    {
        int uses;
        using (var first = new ControlsFixture())
        {
            var defence = first.Controls.FindPanel(kOpenPlayDefense)!;
            int before = defence.CurrentUsageCount;
            for (int i = 0; i < 3; i++)
            {
                first.Controls.EnableButtonPanel(kOpenPlayDefense);
                first.Controls.EnableButtonPanel(kOpenPlayAttack);
            }

            uses = defence.CurrentUsageCount;
            Assert.Equal(before + 3, uses);
            Engine.Objects.EngineObject.DestroyImmediate(first.Controls.Object);
            var blob = CloudServices.AccessGameStateData(GameControlsNorvaleSerializer.kTutorialCountFilename);
            Assert.Equal(uses, blob.GetItem(kOpenPlayDefense + ".shown", 0));
            Assert.Equal(1, blob.GetItem(kOpenPlayDefense + ".TutorialTackling.shown", 0));
        }

        using var second = new ControlsFixture();
        Assert.Equal(uses, second.Controls.FindPanel(kOpenPlayDefense)!.CurrentUsageCount);
        Assert.Equal(1, TutorialAndPropertyTests.TutorialOf(second, kOpenPlayDefense, "TutorialTackling").ShownCount);
    }
}

[CollectionDefinition(nameof(SavedCountsTests), DisableParallelization = true)]
public sealed class SavedCountsCollection;
