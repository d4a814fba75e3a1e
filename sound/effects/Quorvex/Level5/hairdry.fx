# The hair dryer: warm rushing air over a little motor hum (a 2 s loop).
noise air 4 pink bandpass 1100 0.4q lowpass 7000
noise hiss 4 white highpass 3000 lowpass 8000 gain -30
gen motor 4 sawtooth 115 lowpass 600 gain -20
mix dryer.wav air.wav hiss.wav motor.wav
loop dryer.wav 2 0.25
