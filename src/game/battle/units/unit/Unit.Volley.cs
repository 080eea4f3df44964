using System.Collections;

namespace DIRida;

public partial class Unit
{
    /// <summary>
    /// The steps of one attack on one target (<see cref="Shoot"/>), written out so that a unit uses them again once
    /// the routine that ran them has let them go.
    /// </summary>
    private sealed class Volley(Unit shooter) : IEnumerator<Wait>
    {
        private Unit m_Target = null!;
        private int m_Deaths;
        private int m_TargetDeaths;
        private AttackInfo[] m_Records = [];
        private int m_Shots;
        private int m_Fired;
        private Step m_Step = Step.Over;

        private enum Step
        {
            Start,
            WoundUp,
            Firing,
            Over,
        }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Volley Aim(Unit target)
        {
            (m_Target, m_Step, Current) = (target, Step.Start, default);
            return this;
        }

        public bool MoveNext()
        {
            switch (m_Step)
            {
                case Step.Start:
                    return Begin();
                case Step.WoundUp:
                    return Fire(woundUp: true);
                case Step.Firing:
                    return Fire(woundUp: false);
                default:
                    return false;
            }
        }

        public void Dispose()
        {
            if (m_Step == Step.Over && m_Target is null)
                return;
            m_Step = Step.Over;
            m_Target = null!;
            Array.Clear(m_Records);
            shooter.m_SpareVolleys.Add(this);
        }

        public void Reset() => throw new NotSupportedException();

        // Rolls one record for each muzzle and starts the wind-up.
        private bool Begin()
        {
            (m_Deaths, m_TargetDeaths) = (shooter.Deaths, m_Target.Deaths);
            if (m_Records.Length != shooter.shootPoint.Count)
                m_Records = new AttackInfo[shooter.shootPoint.Count];
            for (int muzzle = 0; muzzle < m_Records.Length; muzzle++)
                m_Records[muzzle] = new(
                    shooter,
                    m_Target,
                    AttackInfo.Normal,
                    useAOE: true,
                    shooter.turretScanType == _TurretScanType.Collider
                );

            float windUp = shooter.AnimPlayAttack();
            shooter.attackAnimating = true;
            if (windUp <= 0)
                return Fire(woundUp: true);
            (m_Step, Current) = (Step.WoundUp, Wait.Seconds(windUp));
            return true;
        }

        // Sends the records in turn, for every volley.
        private bool Fire(bool woundUp)
        {
            if (woundUp)
            {
                shooter.attackAnimating = false;
                m_Shots = m_Records.Length * (int)(shooter.TriggerSkillMagnitude(UnitSkillType.ContinuousShoot) + 1);
                (m_Fired, m_Step) = (0, Step.Firing);
            }
            if (m_Fired < m_Shots && CanGoOn())
            {
                int muzzle = m_Fired++ % m_Records.Length;
                shooter.Fire(m_Records[muzzle], shooter.shootPoint[muzzle]);
                bool last = muzzle == m_Records.Length - 1;
                Current = Wait.Seconds(last ? shooter.continousShootSpacing : shooter.shootPointSpacing);
                return true;
            }

            // A record that will not land would keep everybody else from shooting at its target.
            if (m_Fired == 0 || !CanGoOn())
            {
                foreach (AttackInfo record in m_Records)
                    m_Target.RemovePreAttackInfo(record);
            }
            m_Step = Step.Over;
            return false;
        }

        // A dead target is still shot at where it fell, but not once it has come back from the pool as another creep.
        private bool CanGoOn() =>
            shooter.IsAlive()
            && shooter.Deaths == m_Deaths
            && shooter.shootObject is not null
            && (m_Target.Deaths == m_TargetDeaths || m_Target.IsDestroyed());
    }
}
