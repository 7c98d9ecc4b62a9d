namespace Pelmora.Client.Games.Ostravel;

/// <summary>One falling coin.</summary>
public sealed class CXDrawCoinInfo
{
    const float m_fFriction = 0.01f;
    const float m_fGravity = 981.0000610f;
    const float m_fMass = 3;

    public float m_fXPos;
    public float m_fYPos;

    /// <summary>The spin: degrees added to the picture's rotation at every step.</summary>
    public float m_fRotDumy;

    public float m_fVX;
    public float m_fVY;

    /// <summary>One of the pictures that all coins share; none when they failed to load.</summary>
    public CX2DAnimation? m_pCoin;

    public void Update(float dt)
    {
        float ax = -m_fFriction * m_fVX / m_fMass;
        float ay = (-m_fFriction * m_fVY + m_fGravity) / m_fMass;
        float step = (dt * 100 + dt * dt / 2) / 100;

        m_fVX += step * ax;
        m_fVY += step * ay;
        m_fXPos += step * m_fVX;
        m_fYPos += step * m_fVY;

        // A coin that fell straight down could balance on a pin.
        if (m_fVX is >= -0.5f and <= 0.5f)
        {
            float nudge = Rng.Range(1f, 10f) / 10;
            m_fVX = Rng.Range(0, 2) == 1 ? nudge : -nudge;
        }

        if (m_pCoin?.m_Sprite is { } picture)
        {
            // An image turns about its corner, which would swing the coin off its path; the second call centres the turn.
            picture.AddRotate(m_fRotDumy);
            picture.SetRotate(picture.m_tm.Rotation % 360);
        }
    }

    /// <summary>Mirrors the speed towards a pin, keeps the speed along its surface, and damps both.</summary>
    public void Reflect(CXDrawPINObjectInfo pin, float dampX, float dampY)
    {
        var (sin, cos) = Math.SinCos(Math.Atan2(pin.m_nY - m_fYPos, pin.m_nX - m_fXPos));
        double towards = cos * m_fVX + sin * m_fVY;
        double along = cos * m_fVY - sin * m_fVX;
        m_fVX = (float)((-cos * towards - sin * along) * dampX);
        m_fVY = (float)((cos * along - sin * towards) * dampY);
    }

    /// <summary>Moves the coin straight away from a pin, judging the direction by whole pixels.</summary>
    public void PushOut(CXDrawPINObjectInfo pin, float distance)
    {
        double dx = pin.m_nX - (int)m_fXPos;
        double dy = pin.m_nY - (int)m_fYPos;
        var (sin, cos) = Math.SinCos(Math.Atan2(dy, dx == 0 ? 0.000001 : dx));
        m_fXPos = (float)(pin.m_nX - cos * distance);
        m_fYPos = (float)(pin.m_nY - sin * distance);
    }
}
