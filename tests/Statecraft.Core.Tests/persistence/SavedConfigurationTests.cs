/*
 * Checks that the process-wide configuration draws on the saved data once supply has connected the
 * two. The objects involved are shared singletons, so the class joins the singleton collection,
 * whose tests do not run in parallel, and clears them again in Dispose.
 */
using Statecraft.Core.Tests.Model;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Persistence;

[Collection(SingletonCollection.Name)]
public sealed class SavedConfigurationTests : IDisposable
{
    public SavedConfigurationTests()
    {
        TextDataList.SetInstance(ModelFixture.Texts);
        ConfigData.SetInstance(null);
    }

    public void Dispose()
    {
        SaveData.SetInstance(null);
        ConfigData.SetInstance(null);
        TextDataList.SetInstance(null);
    }

    [Fact]
    public void TheProcessConfigurationTakesTheSavedOnesOnceWiredAndDefaultsWithoutThem()
    {
        var saved = new ConfigEnums(CF_CARD_TYPE.HARD, ALLOTTED_TIME.LONG, CARD_SELECT_TO.SHORT, WAR_WAIT_TIME.LONG, CPU_SPEED.SLOW, EVENT_NUM.LONG);
        var save = new SaveData(new SaveLoad(Path.GetTempPath(), "unused"));
        var config = ConfigData.getInstance();
        save.supply(config);
        // Set after supply, so the value must be read when setSingle runs. The network
        // configuration stays unset and falls back to its default.
        save.single = saved;

        config.setSingle();
        var single = config.getEnums();
        config.setMulti();

        Assert.Equal(saved, single);
        Assert.Equal(ConfigData.getDefaultMulti(), config.getEnums());
    }
}
