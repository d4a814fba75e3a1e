# The steam cap: a soft, breathy hiss that swells and eases (a 2 s loop).
noise steam 4 white highpass 3000 lowpass 11000 tremolo 0.5 40
noise low 4 pink bandpass 900 1q tremolo 0.5 40 gain -12
mix hiss.wav steam.wav low.wav
loop hiss.wav 2 0.25
