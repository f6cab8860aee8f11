/*
 * Holds command lines against the usage text of the bench and frames verbs: RequireKnown throws a
 * UsageException that names the first unknown option, and accepts known ones with their values.
 */
using Kolmvara.Playtest.Verbs;

namespace Kolmvara.Tests.Robustness;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--warmup", "--warmup 5")]
    [InlineData("--unit", "--ticks 100 --unit 400")]
    [InlineData("--settled", "--cast own --settled")]
    public void A_name_that_the_verbs_usage_does_not_give_is_refused_before_anything_runs(string refused, string line)
    {
        var error = Assert.Throws<UsageException>(() => new Options(line.Split(' ')).RequireKnown(new BenchVerb()));

        Assert.Equal($"{refused} is not an option of bench.", error.Message);
    }

    [Fact]
    public void The_names_of_the_usage_line_pass_with_their_values()
    {
        new Options("--warm-up", "200", "--cast", "shipped", "--layout", "--evict", "32").RequireKnown(new BenchVerb());
        // Frames knows --warmup and --settled, which bench refuses, so names are checked for each
        // verb separately.
        new Options("--warmup", "0", "--settled", "--units", "100").RequireKnown(new FramesVerb());
    }
}
