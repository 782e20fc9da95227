public enum SleepTimeout
{
    SystemSetting,
    NeverSleep,
}
