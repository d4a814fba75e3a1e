# A tick drawn on the check list: a quick pencil scratch, down and up.
noise down 0.07 pink bandpass 3200 2q lowpass 6500 tremolo 90 60 fade h 0.01 0.07 0.03
noise up 0.09 pink bandpass 3800 2q lowpass 7000 tremolo 110 60 fade h 0.01 0.09 0.05
sox -V1 up.wav up2.wav pad 0.08 0
tone tap $WOODBLOCK "c''1 z7"
sox -V1 tap.wav tapq.wav gain -14
mix tick.wav down.wav up2.wav tapq.wav
effect tick.wav highpass 1500
