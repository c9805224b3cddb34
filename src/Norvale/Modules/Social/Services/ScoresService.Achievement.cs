using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeAchievement = Norvale.Native.Social.Services.ScoresService.Achievement;

namespace Norvale.Modules.Social.Services;

/// <summary>Platform achievements.</summary>
public sealed partial class ScoresService
{
    /// <summary>One achievement by the game's name, complete at exactly 100 per cent.</summary>
    public sealed class Achievement
    {
        private readonly NativeUTF8String _nativeAchievementName;

        internal Achievement(ScoresService service, string achievementName)
        {
            Service = service;
            AchievementName = achievementName;
            _nativeAchievementName = new NativeUTF8String(achievementName);
        }

        ~Achievement() => _nativeAchievementName.Dispose();

        public delegate void ProgressChangeEventDelegate(int progress);

        public event ProgressChangeEventDelegate? OnProgressChange;

        public event Action? OnComplete;

        public string AchievementName { get; }

        public ScoresService Service { get; }

        /// <summary>Per cent, passed down unclamped.</summary>
        public int PercentProgress
        {
            get
            {
                int progress = NativeAchievement.krSocialScores_getAchievement(Service, _nativeAchievementName);
                GC.KeepAlive(this);
                return progress;
            }

            set
            {
                NativeAchievement.krSocialScores_setAchievement(Service, _nativeAchievementName, value);
                GC.KeepAlive(this);
            }
        }

        public bool IsComplete => PercentProgress == 100;

        public void CompleteAchievement() => PercentProgress = 100;

        internal void RaiseProgressChange(int progress) => OnProgressChange?.Invoke(progress);

        internal void RaiseComplete() => OnComplete?.Invoke();

        /// <summary>Fed by the library's events 43 and 44; the first handlers forward to the achievement's own events.</summary>
        public static class Events
        {
            static Events()
            {
                OnProgressChange += static (achievement, progress) => achievement?.RaiseProgressChange(progress);
                OnComplete += static achievement => achievement?.RaiseComplete();
                PluginInterface.EnsureSetup();
                EventManager.RegisterEvent<int, nint, int>(EventManager.EventID.Social_OnAchievementProgress, static (type, name, progress) =>
                {
                    if (Find(type, name) is { } achievement)
                    {
                        OnProgressChange?.Invoke(achievement, progress);
                    }
                });
                EventManager.RegisterEvent<int, nint>(EventManager.EventID.Social_OnAchievementComplete, static (type, name) =>
                {
                    if (Find(type, name) is { } achievement)
                    {
                        OnComplete?.Invoke(achievement);
                    }
                });
            }

            public delegate void AchievementProgressChangeEventDelegate(Achievement achievement, int progress);

            public delegate void AchievementEventDelegate(Achievement achievement);

            public static event AchievementProgressChangeEventDelegate? OnProgressChange;

            public static event AchievementEventDelegate? OnComplete;

            private static Achievement? Find(int serviceType, nint name) =>
                Modules.Social.SocialServices.GetScoresService((ServiceType)serviceType) is { } service && NativeUTF8String.ConvertFromNativeUTF8(name, false) is { } text
                    ? service.GetAchievement(text)
                    : null;
        }
    }
}
