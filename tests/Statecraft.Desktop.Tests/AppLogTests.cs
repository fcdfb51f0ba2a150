/*
 * Checks that each start opens a log file of its own, that the oldest logs go once there are more
 * than AppLog.Kept, and that other files in the folder stay.
 */
namespace Statecraft.Desktop.Tests;

public class AppLogTests
{
    [Fact]
    public void Every_start_writes_a_log_of_its_own_and_only_the_newest_are_kept()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var start = new DateTime(2027, 1, 3, 8, 0, 0);
            File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a log");
            // ToList opens every stream here, before the 999 log below. The asserted names put
            // Kept at 5: numbers 100 to 106 at minutes 0 to 6, then 999 sharing minute 6, make
            // eight logs, so the oldest three go and 103 comes first.
            var streams = Enumerable.Range(0, AppLog.Kept + 2).Select(i => AppLog.Create(folder, start.AddMinutes(i), 100 + i)).ToList();
            using (var same = AppLog.Create(folder, start.AddMinutes(AppLog.Kept + 1), 999))
            {
                same.WriteByte(1);
            }
            foreach (var stream in streams)
            {
                stream.Dispose();
            }
            var logs = Directory.GetFiles(folder, "*.log").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
            Assert.Equal(AppLog.Kept, logs.Count);
            Assert.Equal("statecraft-20270103-080300-103.log", logs[0]);
            Assert.Contains("statecraft-20270103-080600-999.log", logs);
            Assert.True(File.Exists(Path.Combine(folder, "notes.txt")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
