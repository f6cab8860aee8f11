namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>The settings files and the adverts' configurations read whole, each field of the right kind and of a value the game can use.</summary>
public sealed class SettingsCheck : ILintCheck
{
    public void Run(LintReport report)
    {
        Report(report, "DevSetting", DevSetting.Check().Faults);
        Report(report, "DeploymentSetting", DeploymentSetting.Check().Faults);
        Report(report, "ServiceSetting", ServiceSetting.Check().Faults);
        foreach (var tier in AdNetworkConfig.Tiers)
            Report(report, tier, AdNetworkConfig.Check(tier).Faults);
    }

    private static void Report(LintReport report, string file, List<SettingsFile.Fault> faults)
    {
        foreach (var (field, problem) in faults)
            report.In(file)[field].Fail(problem);
    }
}
